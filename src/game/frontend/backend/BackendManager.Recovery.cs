using Skirmline.Backend;

namespace VRK;

// A write that gets no answer may or may not have arrived. The account is then read again, for as long as it takes,
// so that what the player sees is what his next login brings.
public sealed partial class BackendManager
{
    private const float RereadSeconds = 2;

    private static readonly BackendError StillInDoubt = new(
        BackendErrorCode.Unreachable, "The server has not confirmed your last purchase yet. Please try again.");

    private static readonly BackendError Unsettled = new(
        BackendErrorCode.Unreachable, "The server has not confirmed your purchase yet. It is settled once it answers.");

    /// <summary>
    /// Makes a write that must not be repeated on a guess. It ends in exactly one of <paramref name="done"/> and
    /// <paramref name="failed"/>: when its answer is lost, the account is read again for as long as it takes, and
    /// tells which. Should that not be at once, <paramref name="undecided"/> hears so. Until the outcome is known,
    /// every other such write fails, and asks for the account to be read again: a read that was refused is not
    /// repeated on its own.
    /// </summary>
    public static void SendChecked<TAnswer>(
        IRequest<TAnswer> request,
        Func<PlayerInfo, bool> tookEffect,
        Action done,
        Action<BackendError> failed,
        Action<BackendError>? undecided = null)
    {
        var account = Current.Value;
        if (account.Doubts > 0)
        {
            failed(StillInDoubt);
            RereadSoon();
            return;
        }

        Send(request, _ => done(), error => (error.IsInconclusive ? Investigate : failed)(error));

        void Investigate(BackendError error)
        {
            var settle = Doubt();
            account.Inquiries.Add(info =>
            {
                settle();
                if (tookEffect(info))
                {
                    done();
                }
                else
                {
                    failed(error);
                }
            });
            Reread(onSilence: () => undecided?.Invoke(Unsettled));
        }
    }

    /// <summary>
    /// Holds every checked write back, as a lost answer of one does, until the action that is returned has run: for a
    /// write whose outcome only some other request can tell.
    /// </summary>
    public static Action Doubt()
    {
        var account = Current.Value;
        account.Doubts++;
        return () => account.Doubts--;
    }

    /// <summary>Runs something once the backend answers again, and earlier doubts have been settled.</summary>
    public static void WhenBack(Action action)
    {
        Current.Value.Inquiries.Add(_ => action());
        RereadSoon();
    }

    /// <summary>Tells the backend of money that has been booked here already.</summary>
    private static void SendBooked(IRequest<Balance> request)
    {
        Current.Value.Bookings++;
        Send(request, onFailure: error =>
        {
            OnBackendError(error);
            RereadSoon();
        });
    }

    private static void Write(string key, string value)
    {
        var account = Current.Value;
        account.Written[key] = value;
        account.Unsaved.Remove(key);
        Send(new SetUserDataRequest(key, value), onFailure: error =>
        {
            OnBackendError(error);
            if (error.IsInconclusive)
            {
                account.Unsaved.Add(key);
                RereadSoon();
            }
        });
    }

    /// <summary>Writes the newest value of all user data whose write was lost.</summary>
    internal static void SaveUnsaved()
    {
        foreach (var key in Current.Value.Unsaved.ToList())
        {
            Write(key, Current.Value.Written[key]);
        }
    }

    private static void RereadSoon() => GetInstance().ScheduleReread();

    private static void Reread(Action? onSilence)
    {
        var account = Current.Value;
        var bookings = account.Bookings;
        Send(new GetPlayerInfoRequest(new PlayerInfoQuery([])), OnRead, error =>
        {
            onSilence?.Invoke();
            if (error.IsInconclusive)
            {
                RereadSoon();
            }
        });

        void OnRead(PlayerInfo info)
        {
            // Money that was booked here after the question was asked is missing from the answer.
            if (bookings != account.Bookings)
            {
                Reread(onSilence);
                return;
            }

            var inquiries = account.Inquiries.ToList();
            account.Inquiries.Clear();
            inquiries.ForEach(inquiry => inquiry(info));
            DBManager.AdoptBalances(info);
            SaveUnsaved();
        }
    }

    private void ScheduleReread()
    {
        if (!IsCallPending(RereadNow))
        {
            CallAfter(RereadSeconds, RereadNow);
        }
    }

    private void RereadNow()
    {
        if (userId != "")
        {
            Reread(onSilence: null);
        }
    }
}
