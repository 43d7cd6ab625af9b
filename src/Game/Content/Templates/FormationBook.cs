using System.Numerics;

namespace NovaRaid.Game.Content;

/// <summary>The formations of the enemy slots. Spawned at the origin, each ship starts above the view and flies in.</summary>
public static class FormationBook
{
    /// <summary>Five darts in a V that sway and then dive.</summary>
    public static readonly Formation Vee = new(FlightPaths.SwayAndDive,
    [
        new(Crafts.Dart, new Vector2(0f, 31f)),
        new(Crafts.Dart, new Vector2(-2.4f, 32.5f), 0.15f),
        new(Crafts.Dart, new Vector2(2.4f, 32.5f), 0.15f),
        new(Crafts.Dart, new Vector2(-4.8f, 34f), 0.3f),
        new(Crafts.Dart, new Vector2(4.8f, 34f), 0.3f),
    ]);

    /// <summary>Six saucers following each other down one long S.</summary>
    public static readonly Formation Snake = new(FlightPaths.Weave, Column(Crafts.Saucer, new Vector2(-6f, 31f), 6, 0.5f, mirrored: false));

    /// <summary>Four chasers that home in on the ship; they give up after a while.</summary>
    public static readonly Formation Chasers = new([],
    [
        new(Crafts.Chaser, new Vector2(-6f, 31f)),
        new(Crafts.Chaser, new Vector2(6f, 31f)),
        new(Crafts.Chaser, new Vector2(-2.5f, 34f)),
        new(Crafts.Chaser, new Vector2(2.5f, 34f)),
    ], Linger: 16f);

    /// <summary>Three turrets that hold the upper field, tracking the ship, then climb away.</summary>
    public static readonly Formation Turrets = new(FlightPaths.HoverAndClimb,
    [
        new(Crafts.Turret, new Vector2(-5.5f, 31f)),
        new(Crafts.Turret, new Vector2(0f, 32.5f), 0.4f),
        new(Crafts.Turret, new Vector2(5.5f, 31f), 0.8f),
    ]);

    /// <summary>A heart carrier between two crabs, looping over the field.</summary>
    public static readonly Formation HeartEscort = new(FlightPaths.Swoop,
    [
        new(Crafts.HeartCarrier, new Vector2(0f, 32f)),
        new(Crafts.Crab, new Vector2(-2.8f, 33f), 0.2f),
        new(Crafts.Crab, new Vector2(2.8f, 33f), 0.2f),
    ]);

    /// <summary>Three coin boxes drifting down.</summary>
    public static readonly Formation CoinBoxes = new(FlightPaths.Drift,
    [
        new(Crafts.CoinBox, new Vector2(-5f, 31f)),
        new(Crafts.CoinBox, new Vector2(0f, 33f), 1f),
        new(Crafts.CoinBox, new Vector2(5f, 31f), 2f),
    ]);

    /// <summary>A line of six mantas stepping down the field.</summary>
    public static readonly Formation Wall = new(FlightPaths.StepDown,
    [
        new(Crafts.Manta, new Vector2(-7.5f, 31f)),
        new(Crafts.Manta, new Vector2(-4.5f, 31f)),
        new(Crafts.Manta, new Vector2(-1.5f, 31f)),
        new(Crafts.Manta, new Vector2(1.5f, 31f)),
        new(Crafts.Manta, new Vector2(4.5f, 31f)),
        new(Crafts.Manta, new Vector2(7.5f, 31f)),
    ]);

    /// <summary>Two columns from the upper corners that cross the field in an X, at different heights.</summary>
    public static readonly Formation Pincer = new(FlightPaths.CrossOver,
        [.. Column(Crafts.Hex, new Vector2(-8f, 32f), 4, 0.6f, mirrored: false), .. Column(Crafts.Wasp, new Vector2(8f, 34.5f), 4, 0.6f, mirrored: true)]);

    private static Wingman[] Column(Craft craft, Vector2 start, int count, float spacing, bool mirrored)
    {
        var ships = new Wingman[count];
        for (var i = 0; i < count; i++) ships[i] = new Wingman(craft, start, i * spacing, mirrored);
        return ships;
    }
}
