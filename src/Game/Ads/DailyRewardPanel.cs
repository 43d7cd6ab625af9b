using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Ads;

/// <summary>
/// The daily-reward panel: the calendar's days with their coins, which are claimed, today's day highlighted, and
/// a claim button that asks the calendar for today's claim (whoever listens to its claim event pays).
/// </summary>
/// <remarks>The arrays hold day d at index d - 1; the scene gives them one entry per day of the calendar.</remarks>
public sealed class DailyRewardPanel : Component
{
    public const string ReadyText = "TODAY'S REWARD IS READY";
    public const string WaitText = "COME BACK TOMORROW";

    public Image?[] plates = [];
    public Label?[] amounts = [];
    public GameObject?[] claimedMarks = [];
    public GameObject?[] todayTags = [];
    public Button? claimButton;
    public Label? claimCaption;
    public Label? status;

    public Color dayColor = Color.White;
    public Color todayColor = Color.White;
    public Color claimedColor = Color.White;

    /// <summary>The claim button's caption while there is something to claim, and while there is not.</summary>
    public Color captionColor = Color.White;
    public Color captionOffColor = Color.White;

    public void Open() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);

    public void ClaimBtn()
    {
        Services.DailyRewards.Claim();
        ShowDays();
    }

    protected override void OnEnable() => ShowDays();

    protected override void OnStart()
    {
        for (var i = 0; i < amounts.Length; i++) amounts[i]?.SetNumber(Services.DailyRewards.GetReward(i + 1).reward);
    }

    // Read every frame, so a panel left open over midnight offers the new day.
    protected override void OnFrame() => ShowDays();

    private void ShowDays()
    {
        var calendar = Services.DailyRewards;
        var today = calendar.ClaimableDay;
        var claimed = calendar.ClaimedDays;
        for (var i = 0; i < plates.Length; i++)
        {
            var day = i + 1;
            if (plates[i] is { } plate) plate.Color = day == today ? todayColor : day <= claimed ? claimedColor : dayColor;
            if (i < claimedMarks.Length) claimedMarks[i]?.SetActive(day <= claimed);
            if (i < todayTags.Length) todayTags[i]?.SetActive(day == today);
        }
        if (claimButton is not null) claimButton.Interactable = today > 0;
        if (claimCaption is not null) claimCaption.Color = today > 0 ? captionColor : captionOffColor;
        if (status is not null) status.Text = today > 0 ? ReadyText : WaitText;
    }
}
