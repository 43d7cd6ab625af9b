/*
 * Builds the daily-reward panel once, hidden, and hands it to a DailyRewardPanel behaviour that
 * sits on the veil. Build makes the veil and the behaviour first, then a panel whose height comes
 * from PanelHeight, then one Cell per day, and last the two buttons bound to the behaviour's own
 * methods. The finished widgets are then copied into the behaviour's fields, index 0 being day 1.
 * PanelHeight and Cell work out the same grid separately, so a change to the layout rule in one
 * must be made in the other.
 */
using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Ads;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// The daily-reward panel: the days of the calendar's cycle in rows of three, a last day alone in its row spread
/// across it (the week's big prize), a status line, and Claim and Close. It starts hidden.
/// </summary>
public static class DailyPanelScreen
{
    private const int Columns = 3;
    /// <summary>
    /// Distance from the panel's top to the first row; PanelHeight and Cell both start from it, so
    /// the rows and the height move together.
    /// </summary>
    private const float GridTop = 300f;
    private const float WideHeight = 200f;
    /// <summary>
    /// Fixed, whatever the cells measure: three cells take 780 plus two gaps, and a wider cell or
    /// another column has to fit in here too.
    /// </summary>
    private const float PanelWidth = 960f;
    private static readonly Vector2 CellSize = new(260f, 290f);
    private static readonly Vector2 AnswerSize = new(380f, 140f);

    // The plate's neon frame is cyan, so states differ in brightness: today's burns full, a claimed day fades.
    private static readonly Color DayPlate = Color.FromRgb(0x6a7898, 215);
    private static readonly Color TodayPlate = Color.White;
    private static readonly Color ClaimedPlate = Color.FromRgb(0x404860, 150);

    public static DailyPanelParts Build(GameObject canvas, int days)
    {
        var veil = Kit.Veil(canvas, "Daily Reward");
        veil.Color = ConfirmDialog.DialogVeil;
        // Made before the panel because the buttons below bind to its methods; it is attached to
        // the veil only once its fields are filled.
        var behaviour = new DailyRewardPanel { dayColor = DayPlate, todayColor = TodayPlate, claimedColor = ClaimedPlate };
        // The panel brings no dim of its own, since the veil above already covers the screen; the
        // opaque backing keeps what lies under it from showing through.
        var panel = Kit.Panel(veil.GameObject, "Panel", At.Centre(), new Vector2(PanelWidth, PanelHeight(days)), "DAILY REWARD", veiled: false, opaque: true);
        var status = Kit.Label(panel.Root, DailyRewardPanel.ReadyText, At.Top(215f), new Vector2(PanelWidth - 2f * ScreenStyle.PanelPadding, Kit.LineHeight(ScreenStyle.BodySize)),
            ScreenStyle.BodySize, TextAlign.Center, ScreenStyle.Subtle);

        var cells = new DayCellParts[days];
        for (var i = 0; i < days; i++) cells[i] = Cell(panel.Root, i, days);

        // Half a button plus half a gap: centres placed this far left and right of the middle
        // leave exactly one gap between the two buttons.
        var offset = (AnswerSize.X + ScreenStyle.Gap) / 2f;
        var claim = Kit.Button(panel.Root, "CLAIM", At.Bottom(ScreenStyle.PanelPadding, -offset), behaviour.ClaimBtn, small: true, name: "Claim", size: AnswerSize);
        var close = Kit.Button(panel.Root, "CLOSE", At.Bottom(ScreenStyle.PanelPadding, offset), behaviour.Close, small: true, name: "Close", size: AnswerSize);

        // The four arrays run parallel, so one index must mean the same day in each; all come from
        // cells, which is filled in day order.
        behaviour.plates = Array.ConvertAll(cells, c => (Image?)c.Plate);
        behaviour.amounts = Array.ConvertAll(cells, c => (Label?)c.Amount);
        behaviour.claimedMarks = Array.ConvertAll(cells, c => (GameObject?)c.Claimed.GameObject);
        behaviour.todayTags = Array.ConvertAll(cells, c => (GameObject?)c.Today.GameObject);
        behaviour.claimButton = claim.Button;
        behaviour.claimCaption = claim.Caption;
        behaviour.captionColor = ScreenStyle.Gold;
        behaviour.captionOffColor = ScreenStyle.Off;
        behaviour.status = status;
        veil.GameObject.AddComponent(behaviour);
        // Hides the veil and with it the whole panel, which hangs under it; showing this one
        // object brings everything back.
        veil.GameObject.SetActive(false);
        return new DailyPanelParts(behaviour, panel, cells, status, claim.Button, close.Button);
    }

    /// <summary>Title and status, the rows of days, then the buttons.</summary>
    private static float PanelHeight(int days)
    {
        // Integer division rounded up: 7 days give 9 / 3 = 3 rows, 6 days give 8 / 3 = 2.
        var rows = (days + Columns - 1) / Columns;
        var lastWide = days % Columns == 1;
        // Each row counts with the gap below it. For 7 days that is two rows of 290 and one of
        // 200, plus three gaps; for 6 days, two rows of 290 plus two gaps.
        var grid = (rows - (lastWide ? 1 : 0)) * (CellSize.Y + ScreenStyle.Gap) + (lastWide ? WideHeight + ScreenStyle.Gap : 0f);
        return GridTop + grid + ScreenStyle.Gap + AnswerSize.Y + ScreenStyle.PanelPadding;
    }

    /// <summary>Day i + 1: rows of three, and a last day that would sit alone in its row takes the whole row.</summary>
    private static DayCellParts Cell(GameObject panel, int i, int days)
    {
        var row = i / Columns;
        // True just when days leaves a remainder of 1 by Columns, the test PanelHeight makes: with
        // 7 days, i = 6 is wide; with 8, no cell is.
        var wide = i == days - 1 && i % Columns == 0;
        var gridWidth = Columns * CellSize.X + (Columns - 1) * ScreenStyle.Gap;
        var size = wide ? new Vector2(gridWidth, WideHeight) : CellSize;
        // Columns 0, 1 and 2 become -1, 0 and 1 steps from the panel's middle, so the row is
        // centred.
        var x = (i % Columns - (Columns - 1) / 2f) * (CellSize.X + ScreenStyle.Gap);
        // Stepping by the full cell height is right for the lower wide cell too, because it can
        // only be the last row.
        var y = GridTop + row * (CellSize.Y + ScreenStyle.Gap);
        var plate = Kit.Add(panel, "Day " + (i + 1).ToString(CultureInfo.InvariantCulture),
            new Image { Sprite = SpriteNames.UiPanel, Color = DayPlate, CatchesPointer = false }, At.Top(y, wide ? 0f : x), size);
        var o = plate.GameObject;
        var heading = Kit.Label(o, "DAY " + (i + 1).ToString(CultureInfo.InvariantCulture), At.Top(16f), new Vector2(size.X - 40f, Kit.LineHeight(ScreenStyle.CaptionSize)),
            ScreenStyle.CaptionSize, TextAlign.Center, ScreenStyle.Caption);
        var coinSide = wide ? 100f : 84f;
        Label amount;
        if (wide)
        {
            Kit.Icon(o, "Coin", SpriteNames.UiCoin, At.Centre(-120f, 6f), coinSide);
            amount = Kit.Label(o, "0", At.Centre(80f, 6f), new Vector2(260f, Kit.LineHeight(ScreenStyle.HeadingSize)), ScreenStyle.HeadingSize, TextAlign.Left,
                ScreenStyle.Gold);
        }
        else
        {
            Kit.Icon(o, "Coin", SpriteNames.UiCoin, At.Centre(0f, -22f), coinSide);
            amount = Kit.Label(o, "0", At.Bottom(50f), new Vector2(size.X - 30f, Kit.LineHeight(ScreenStyle.SubtitleSize)), ScreenStyle.SubtitleSize,
                TextAlign.Center, ScreenStyle.Gold);
        }
        amount.SetNumber(0);
        // A badge on the corner, clear of the heading.
        var claimed = Kit.Icon(o, "Claimed", SpriteNames.UiMark2, At.TopRight(-18f, -18f), 72f);
        var today = Kit.Label(o, "TODAY", At.Bottom(10f), new Vector2(180f, Kit.LineHeight(ScreenStyle.DetailSize)), ScreenStyle.DetailSize, TextAlign.Center,
            ScreenStyle.Gold);
        // Every cell gets both badges, switched off, so marking a day later only takes switching
        // objects that already exist.
        claimed.GameObject.SetActive(false);
        today.GameObject.SetActive(false);
        return new DayCellParts(plate, heading, amount, claimed, today);
    }
}
