using System.Numerics;
using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.UI;
using Raylib_cs;
using GameColor = NovaRaid.Platform.Rendering.Color;

namespace NovaRaid.Desktop.Rendering;

/// <summary>
/// Draws what the ad stand-ins show over the game: the reward break, the house card and the house banner strip, in
/// the screens' own look, at the rectangles the stand-ins test the pointer against.
/// </summary>
internal sealed class AdScreens(AtlasTextures atlas, TextPainter text)
{
    private const string BreakTitle = "REWARD BREAK";
    private const string BreakLine = "Your reward comes when the countdown ends";
    private const string SkipHint = "Skipping gives no reward";
    private const string HouseTag = "A WORD FROM NOVA RAID";
    private const string BannerText = "NOVA RAID  •  100 LEVELS, ONE SHIP";

    private const float BreakTitleSize = 96f;

    private static readonly GameColor Veil = new(2, 4, 12, 225);
    private static readonly GameColor CardSky = GameColor.FromRgb(0x070b22);
    private static readonly GameColor StripColor = GameColor.FromRgb(0x0a1030, 235);

    private readonly string[] _seconds = ["0", "1", "2", "3", "4", "5"];
    private Letterbox _box;

    public void Draw(IReadOnlyList<IScreenOverlay> overlays, Letterbox box)
    {
        _box = box;
        // Index loops: an interface's enumerator would be a new object every frame.
        for (var i = 0; i < overlays.Count; i++)
        {
            if (overlays[i] is StandInAdNetwork { BannerShowing: true }) DrawBanner();
        }
        for (var i = 0; i < overlays.Count; i++)
        {
            var overlay = overlays[i];
            if (!overlay.IsUp) continue;
            if (overlay is RewardBreak rewardBreak) DrawBreak(rewardBreak);
            else if (overlay is StandInAdNetwork ads) DrawCard(ads);
            // One overlay takes the input at a time, so only that one is drawn.
            return;
        }
    }

    private void DrawBreak(RewardBreak shown)
    {
        FlatWindow(Veil);
        var card = RewardBreak.Card;
        // The frame is translucent; a dark copy under it keeps the menu's bright buttons from showing through.
        Sprite(SpriteNames.UiPanel, card, CardSky);
        Sprite(SpriteNames.UiPanel, card, GameColor.White);
        Text(BreakTitle, Row(card, ScreenStyle.PanelTitleTop, BreakTitleSize), BreakTitleSize, ScreenStyle.Accent);
        Text(BreakLine, Row(card, 200f, ScreenStyle.BodySize), ScreenStyle.BodySize, ScreenStyle.Subtle);
        Text(_seconds[Math.Clamp(shown.SecondsLeft, 0, _seconds.Length - 1)], Row(card, 275f, ScreenStyle.BigNumberSize), ScreenStyle.BigNumberSize, ScreenStyle.Gold);
        var bar = new ScreenRect(card.X + (card.Width - ScreenStyle.ProgressSize.X) * 0.5f, card.Y + 540f, ScreenStyle.ProgressSize.X, ScreenStyle.ProgressSize.Y);
        Sprite(SpriteNames.UiSliderTrack, bar, GameColor.White);
        if (shown.Watched > 0f) Sprite(SpriteNames.UiSliderFill, bar with { Width = bar.Width * shown.Watched }, ScreenStyle.ProgressFill);
        Button(RewardBreak.SkipButton, "SKIP", shown.SkipPressed);
        Text(SkipHint, new ScreenRect(card.X, RewardBreak.SkipButton.Bottom + 10f, card.Width, card.Bottom - RewardBreak.SkipButton.Bottom - 20f),
            ScreenStyle.SmallSize, ScreenStyle.Hint);
    }

    private void DrawCard(StandInAdNetwork ads)
    {
        FlatWindow(CardSky);
        var screen = new ScreenRect(0f, 0f, UiSystem.ReferenceWidth, UiSystem.ReferenceHeight);
        Sky(SpriteNames.Nebula, screen, GameColor.White.WithAlpha(0.55f));
        Sky(SpriteNames.StarsFar, screen, GameColor.White);
        Text(HouseTag, new ScreenRect(ScreenStyle.Margin * 2f, ScreenStyle.Margin, 800f, 150f), ScreenStyle.CaptionSize, ScreenStyle.Hint, TextAlign.Left);
        Text("NOVA RAID", Row(screen, 380f, ScreenStyle.BannerSize), ScreenStyle.BannerSize, ScreenStyle.Accent);
        Text("100 LEVELS  •  ONE SHIP", Row(screen, 590f, ScreenStyle.SubtitleSize), ScreenStyle.SubtitleSize, ScreenStyle.Subtle);
        Sprite(SpriteNames.Glow, Centred(540f, 960f, 760f), ScreenStyle.Accent.WithAlpha(0.8f));
        Sprite(SpriteNames.ShipPlayer, Centred(540f, 960f, 380f), GameColor.White, keepAspect: true);
        Text("Bosses, meteors and a hundred skies to clear.", Row(screen, 1290f, ScreenStyle.BodySize), ScreenStyle.BodySize, ScreenStyle.Text);
        Text("THANKS FOR PLAYING", Row(screen, 1390f, ScreenStyle.HeadingSize), ScreenStyle.HeadingSize, ScreenStyle.Gold);
        var close = StandInAdNetwork.CloseButton;
        Sprite(SpriteNames.UiButtonRound, Shrunk(close, ads.ClosePressed), ads.ClosePressed ? ScreenStyle.Subtle : GameColor.White);
        Text("×", close, ScreenStyle.TitleSize, ScreenStyle.Text);
        var left = ads.CardRemaining / StandInAdNetwork.CardLength;
        var bar = new ScreenRect(180f, 1680f, 720f, 24f);
        Sprite(SpriteNames.UiSliderTrack, bar, GameColor.White);
        if (left > 0f) Sprite(SpriteNames.UiSliderFill, bar with { Width = bar.Width * left }, ScreenStyle.ProgressFill);
    }

    private void DrawBanner()
    {
        var strip = StandInAdNetwork.BannerStrip;
        Flat(ToWindow(strip), StripColor.ToRay());
        Flat(ToWindow(strip with { Height = 3f }), ScreenStyle.Accent.ToRay());
        Text("AD", strip with { X = ScreenStyle.Margin, Width = 80f }, ScreenStyle.SmallSize, ScreenStyle.Hint, TextAlign.Left);
        Text(BannerText, strip, ScreenStyle.DetailSize, ScreenStyle.Accent);
    }

    private void Button(ScreenRect rect, string caption, bool pressed)
    {
        Sprite(pressed ? SpriteNames.UiButtonPressed : SpriteNames.UiButton, Shrunk(rect, pressed), pressed ? ScreenStyle.Subtle : GameColor.White);
        Text(caption, rect, ScreenStyle.SubtitleSize, ScreenStyle.Text);
    }

    private void Text(string line, ScreenRect rect, float size, GameColor color, TextAlign align = TextAlign.Center) =>
        text.Draw(line, ToWindow(rect), size * _box.Scale, align, color.ToRay());

    private void Sprite(string name, ScreenRect rect, GameColor color, bool keepAspect = false)
    {
        if (!atlas.TryGetSource(name, out var source)) return;
        var dest = ToWindow(rect);
        if (keepAspect) dest = Fit(dest, source.Width / source.Height);
        if (name is SpriteNames.UiPanel or SpriteNames.UiButton or SpriteNames.UiButtonPressed)
        {
            NineSlice.Draw(atlas.Texture, source, ArtAtlas.PanelBorder, dest, _box.Scale, color.ToRay());
        }
        else if (name is SpriteNames.UiSliderTrack or SpriteNames.UiSliderFill)
        {
            NineSlice.Draw(atlas.Texture, source, source.Height * 0.5f, dest, _box.Scale, color.ToRay());
        }
        else Premultiplied.Quad(atlas.Texture, source, dest, Vector2.Zero, 0f, color.ToRay());
    }

    /// <summary>A repeating texture across a screen box, a tile as wide as the box.</summary>
    private void Sky(string name, ScreenRect rect, GameColor color)
    {
        if (!atlas.TryGetWrapping(name, out var texture)) return;
        var source = new Rectangle(0f, 0f, texture.Width, texture.Width * rect.Height / rect.Width);
        Premultiplied.Quad(texture, source, ToWindow(rect), Vector2.Zero, 0f, color.ToRay());
    }

    /// <summary>The whole window, bars included, so nothing of the game shows beside a full-window screen.</summary>
    private void FlatWindow(GameColor color) => Flat(new Rectangle(0f, 0f, _box.WindowWidth, _box.WindowHeight), color.ToRay());

    private void Flat(Rectangle rect, Color color) => Premultiplied.Quad(atlas.Texture, atlas.White, rect, Vector2.Zero, 0f, color);

    private Rectangle ToWindow(ScreenRect r)
    {
        var at = _box.ToWindow(new Vector2(r.X, r.Y));
        return new Rectangle(at.X, at.Y, r.Width * _box.Scale, r.Height * _box.Scale);
    }

    /// <summary>A line of a given type size across a box, its top this far below the box's top.</summary>
    private static ScreenRect Row(ScreenRect box, float top, float size) =>
        new(box.X + ScreenStyle.PanelPadding, box.Y + top, box.Width - 2f * ScreenStyle.PanelPadding, MathF.Round(size * 4f / 3f));

    private static ScreenRect Centred(float x, float y, float side) => new(x - side * 0.5f, y - side * 0.5f, side, side);

    /// <summary>A pressed control sinks a little, as the game's buttons do.</summary>
    private static ScreenRect Shrunk(ScreenRect r, bool pressed)
    {
        if (!pressed) return r;
        var dx = r.Width * 0.02f;
        var dy = r.Height * 0.02f;
        return new ScreenRect(r.X + dx, r.Y + dy, r.Width - 2f * dx, r.Height - 2f * dy);
    }

    private static Rectangle Fit(Rectangle rect, float aspect)
    {
        var width = MathF.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        return new Rectangle(rect.X + (rect.Width - width) * 0.5f, rect.Y + (rect.Height - height) * 0.5f, width, height);
    }
}
