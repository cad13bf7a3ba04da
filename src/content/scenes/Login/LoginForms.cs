/*
 * Builds the sign-in, registration and recovery forms on top of each other in the login window and
 * switches between them with ShowOnly. Each form adds a component that holds its fields and does
 * the sending. Build makes the sign-in form last, because its buttons copy typed text into the
 * other two. EmailField, PasswordField and Chain also serve the link window of the lobby's profile
 * page.
 */
using VRK;

namespace Skirmline.Scenes;

/// <summary>The three forms of the login window, of which one is shown at a time.</summary>
internal static class LoginForms
{
    /// <summary>
    /// Also limits the fields for a new player name, a clan name and a friend's name in the lobby,
    /// so a change reaches those too.
    /// </summary>
    public const int NameLength = 25;

    private const int EmailLength = 254;
    private const int PasswordLength = 100;

    public static void Build(UILogin login)
    {
        // The forms share one spot at the top of the window and take its width. The height is
        // given as 0 and left to Fitting.
        Node Form(string name) =>
            login.LoginWindow.Column(Space.M).Named(name).At(Anchor.Top, 0, 0, login.LoginWindow.Widget.ExtraSize.X, 0)
                .Fitting();

        // The positions matter: ShowOnly is called with 0 for sign-in, 1 for registration and 2
        // for recovery. The last two start hidden, so sign-in is seen first.
        Node[] forms = [Form("Sign-in form"), Form("Registration form").Hidden(), Form("Recovery form").Hidden()];
        var registration = Registration(forms[1], login, () => forms.ShowOnly(0));
        var recovery = Recovery(forms[2], login, () => forms.ShowOnly(0));

        // What the player has typed comes along, so that he need not type it twice.
        SignIn(
            forms[0],
            login,
            typed =>
            {
                Carry(typed.EmailField, registration.EmailField);
                Carry(typed.PWField, registration.PWField);
                forms.ShowOnly(1);
            },
            typed =>
            {
                Carry(typed.EmailField, recovery.EmailField);
                forms.ShowOnly(2);
            });
    }

    public static TextField EmailField(this Node form) => form.Field("E-mail", EmailLength);

    public static TextField PasswordField(this Node form) => form.Field("Password", PasswordLength, password: true);

    /// <summary>Lets Enter go from each field to the next, and send the form from the last.</summary>
    public static void Chain(Action send, params TextField[] fields)
    {
        // Pairs each field with its successor: for a, b, c the pairs are (a, b) and (b, c). A
        // single field gives no pair and just gets the send action below.
        foreach (var (field, next) in fields.Zip(fields.Skip(1)))
        {
            field.Submitted = _ => next.Focus();
        }

        // Needs at least one field, as an empty array has no last element and the index would
        // throw.
        fields[^1].Submitted = _ => send();
    }

    private static void Carry(TextField from, TextField to)
    {
        // An empty source is skipped, so going back and forth does not wipe what was already typed
        // in the other form.
        if (from.Value != "")
        {
            to.Value = from.Value;
        }
    }

    /// <summary>
    /// Both callbacks receive the sign-in component, from which Build reads what has been typed so
    /// far.
    /// </summary>
    private static void SignIn(Node form, UILogin login, Action<CustomLoginUI> register, Action<CustomLoginUI> recover)
    {
        form.Button("Play as guest", login.GuestLogin, ButtonKind.Primary, Icons.Play).Tall(Space.Header);
        var rule = form.Row(Space.M).Tall(Space.Control);
        rule.Divider().Growing();
        rule.Caption("or with your account");
        rule.Divider().Growing();

        // The field calls add to the form while the initialiser runs, so their order here is the
        // order on screen: e-mail above password.
        var fields = login.LoginMenu = form.Add(new CustomLoginUI
        {
            LoginManager = login,
            EmailField = form.EmailField(),
            PWField = form.PasswordField(),
        });
        Chain(fields.LoginWithCustomAccount, fields.EmailField, fields.PWField);
        var buttons = form.Row(Space.M);
        buttons.Button("Sign in", fields.LoginWithCustomAccount).Growing();
        buttons.Button("Register", () => register(fields)).Growing();
        var forgot = form.Button("Forgot your password?", () => recover(fields), ButtonKind.Quiet).Tall(Space.XXL);
        (forgot.Label.Style, forgot.Label.Color) = (TextStyles.Small with { Size = 14 }, Theme.Muted);
    }

    private static CustomRegisterUI Registration(Node form, UILogin login, Action back)
    {
        form.Heading("New account").Tall(Space.Control);
        var fields = form.Add(new CustomRegisterUI
        {
            LoginManager = login,
            EmailField = form.EmailField(),
            NickNameField = form.Field("Nickname", NameLength),
            PWField = form.PasswordField(),
        });
        // The order follows the screen: e-mail, nickname, password, then send. A field left out
        // here would get no Enter action.
        Chain(fields.RegisterCustomAccount, fields.EmailField, fields.NickNameField, fields.PWField);
        form.Label("A password has at least six characters.", TextStyles.Small, Theme.Muted);
        Answers(form, "Create account", fields.RegisterCustomAccount, back);
        // Returned so that Build can fill these fields from the sign-in form.
        return fields;
    }

    private static ForgotPasswordUI Recovery(Node form, UILogin login, Action back)
    {
        form.Heading("Forgotten password").Tall(Space.Control);
        form.Paragraph("We will mail you a link with which you can choose a new one.", Theme.Muted);
        var fields = form.Add(new ForgotPasswordUI { LoginManager = login, EmailField = form.EmailField() });
        // With one field there is nothing to move on to, so Enter sends at once.
        Chain(fields.ForgotPW, fields.EmailField);
        Answers(form, "Send link", fields.ForgotPW, back);
        return fields;
    }

    /// <summary>
    /// The closing row of the registration and recovery forms. Escape does the same as Back, which
    /// returns to sign-in; what was typed stays in the fields.
    /// </summary>
    private static void Answers(Node form, string title, Action send, Action back)
    {
        var buttons = form.Row(Space.M);
        buttons.Button("Back", back).Keyed(Key.Escape);
        buttons.Button(title, send, ButtonKind.Primary).Growing();
    }
}
