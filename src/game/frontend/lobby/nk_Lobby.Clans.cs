using VRK;

namespace Skirmline.Game;

public sealed partial class nk_Lobby
{
    private const float FoundingWait = 2;

    private ClanInfo? cacheclaninfo;

    /// <summary>By <see cref="ClanWindow"/>.</summary>
    public Node?[] ClanUI { get; } = new Node?[ClanWindow.Count];

    /// <summary>The tab of each window that has one.</summary>
    public Button?[] ClanButtons { get; } = new Button?[ClanWindow.Count];

    public Node ClanPanel { get; set; } = null!;

    public Template ClanPrefab { get; set; } = null!;

    public Node MemberPanel { get; set; } = null!;

    public Template MemberPrefab { get; set; } = null!;

    public Text ClanNameText { get; set; } = null!;

    public Text ClanDescriptionText { get; set; } = null!;

    public List<Node> AdminButtons { get; } = [];

    public TextField ClanNameField { get; set; } = null!;

    public TextField ClanDescField { get; set; } = null!;

    /// <summary>Asks whether the gold for a new clan is to be spent.</summary>
    public Node PurchaseAlert { get; set; } = null!;

    public static void JoinExistClan(TextField field)
    {
        if (field.Value != "")
        {
            ClanController.GetGroupKey(field.Value);
        }
    }

    public void ChangeClanWindow(int window)
    {
        ClanUI.ShowOnly(window);
        ClanButtons.Choose(window);
    }

    public void OpenDetailedClanInfo(ClanInfo clan)
    {
        cacheclaninfo = clan;
        InstanceMember();
        ChangeClanWindow(ClanWindow.Detail);
    }

    /// <summary>Fills the detail window from the clan that it shows, if any.</summary>
    public void InstanceMember()
    {
        if (cacheclaninfo is not { } clan)
        {
            return;
        }

        (ClanNameText.Value, ClanDescriptionText.Value) = (clan.ClanName, clan.ClanDescription);
        MemberPanel.ShowRows(MemberPrefab, clan.Members, (ClanMemberInfoUI row, ClanMemberInfo member) =>
            row.GetInfo(member));
        AdminButtons.ForEach(button => button.SetActive(clan.IsClanAdmin));
    }

    /// <summary>Shows the joined clans as they are now, and wears the tag of the first.</summary>
    public void RefreshClanList()
    {
        var clans = ClanController.JoinedClans;
        ClanPanel.ShowRows(ClanPrefab, clans, (ClanInfoUI row, ClanInfo clan) => row.GetInfo(clan, this));
        if (cacheclaninfo is { } shown && !clans.Contains(shown))
        {
            cacheclaninfo = null;
            ChangeClanWindow(ClanWindow.List);
        }

        InstanceMember();
        ClanName = ClanController.GetMainClanName();
        PublishClanTag();
    }

    public void DeleteClan()
    {
        if (cacheclaninfo is { } clan)
        {
            ClanController.DeleteClan(clan);
        }

        LeaveDetail();
    }

    /// <summary>
    /// Leaves even a clan whose members seem to be the player alone: those known here may be too few, and the backend
    /// ends a clan with its last member anyway.
    /// </summary>
    public void LeaveClan()
    {
        if (cacheclaninfo is { } clan)
        {
            ClanController.LeaveClan(clan);
        }

        LeaveDetail();
    }

    public void AskToCreateClan() => PurchaseAlert.SetActive(CheckClanForm());

    public void OnCreateClan()
    {
        PurchaseAlert.SetActive(false);
        if (CheckClanForm())
        {
            StartRoutine(OnCreateOperation(ClanNameField.Value, ClanDescField.Value));
        }
    }

    /// <summary>Tells the player what stands in the way of founding a clan.</summary>
    private bool CheckClanForm()
    {
        var obstacle = ClanNameField.Value == "" ? "CLAN NAME CAN NOT BE NULL!"
            : DBManager.GoldCount < ClanController.FoundingPrice ? "YOU DONT HAVE ENOUGH GOLD TO PURCHASE THIS!"
            : null;
        if (obstacle is not null)
        {
            MessageCall(obstacle);
        }

        return obstacle is null;
    }

    /// <summary>Shows the clans as they are two seconds after the request, whatever the backend has answered.</summary>
    private IEnumerator<Wait> OnCreateOperation(string name, string description)
    {
        PurchasingMsg.SetActive(true);
        ClanController.CreateClan(name, description);
        yield return Wait.Seconds(FoundingWait);
        UpdateProfile();
        PurchasingMsg.SetActive(false);
        RefreshClanList();
    }

    private void LeaveDetail()
    {
        ChangeClanWindow(ClanWindow.List);
        RefreshClanList();
    }
}
