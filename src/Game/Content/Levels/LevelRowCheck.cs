using System.Globalization;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Levels;

/// <summary>
/// Checks a row against its director before a scene is made from it: every field the director's waves use is set,
/// no field is given that the director has not got, times are zero or more, the price is a button's, the sounds
/// exist. Each problem is one line that names the level and the field.
/// </summary>
public static class LevelRowCheck
{
    private const int EnemySlots = 8;
    private const int PowerUps = 5;
    private const int StartTimes = 6;

    public static List<string> Problems(LevelRow row)
    {
        var problems = new List<string>();
        var at = row.Level is >= 1 and <= LevelNames.Count ? row.Name : "Level" + row.Level.ToString(CultureInfo.InvariantCulture);
        if (row.Level is < 1 or > LevelNames.Count) problems.Add($"{at}: there is no such level (1 to {LevelNames.Count})");
        var needs = DirectorNeeds.Of(row.Director);
        var director = $"{at}: director {needs.Name}";

        for (var slot = 1; slot <= EnemySlots; slot++)
        {
            var uses = Array.IndexOf(needs.EnemySlots, slot) >= 0;
            var given = row.Enemy(slot) is not null;
            if (uses && !given) problems.Add($"{director} has no Enemy{slot}");
            if (!uses && given) problems.Add($"{director} takes no Enemy{slot}");
        }
        if (row.LaserEnemy is null) problems.Add($"{director} has no LaserEnemy");
        for (var n = 1; n <= PowerUps; n++)
        {
            if (row.PowerUp(n) is null) problems.Add($"{director} has no powerup{n}");
        }
        if (row.Upgrade1 is not null && !needs.Upgrade) problems.Add($"{director} takes no upgrade1");

        Templates(problems, director, "meteors", row.Meteors, needed: true);
        Templates(problems, director, "suns", row.Suns, needed: true);
        Templates(problems, director, "coins", row.Coins, needs.Coins);

        for (var n = 1; n <= StartTimes; n++) Time(problems, director, at, "startWait" + n.ToString(CultureInfo.InvariantCulture), row.StartWait(n), needed: true);
        switch (needs.StartWait7)
        {
            case Need.None when row.StartWait7 is not null:
                problems.Add($"{director} takes no startWait7");
                break;
            case Need.Used or Need.Optional:
                Time(problems, director, at, "startWait7", row.StartWait7, needs.StartWait7 == Need.Used);
                break;
        }
        Time(problems, director, at, needs.SpacingName, row.Spacing, needed: true);

        if (ContinueOffer.For(row.ContinuePrice) is null)
        {
            problems.Add($"{at}: the continue price {row.ContinuePrice} is not one of the fourteen buttons' ({ContinueOffer.All[0].Price} to {ContinueOffer.All[^1].Price})");
        }
        Sound(problems, at, "music", row.Music);
        if (row.Director == DirectorKind.D) Sound(problems, at, "boss music", row.BossMusic);
        return problems;
    }

    /// <summary>Throws with every problem of the rows, one line each, when there is any.</summary>
    public static void ThrowIfBroken(IEnumerable<LevelRow> rows)
    {
        var problems = new List<string>();
        var seen = new HashSet<int>();
        foreach (var row in rows)
        {
            if (!seen.Add(row.Level)) problems.Add($"Level{row.Level.ToString(CultureInfo.InvariantCulture)}: a second row for the same level");
            problems.AddRange(Problems(row));
        }
        if (problems.Count > 0) throw new InvalidDataException(string.Join(Environment.NewLine, problems));
    }

    private static void Templates(List<string> problems, string director, string field, Template[] templates, bool needed)
    {
        if (!needed)
        {
            if (templates.Length > 0) problems.Add($"{director} takes no {field}");
            return;
        }
        if (templates.Length == 0) problems.Add($"{director} has no {field}");
        for (var i = 0; i < templates.Length; i++)
        {
            // A null can slip into an array that the compiler sees as non-null, from a table written by hand.
            if (templates[i] is null) problems.Add($"{director} has no {field}[{i.ToString(CultureInfo.InvariantCulture)}]");
        }
    }

    private static void Time(List<string> problems, string director, string at, string field, float? seconds, bool needed)
    {
        if (seconds is not { } s)
        {
            if (needed) problems.Add($"{director} has no {field}");
            return;
        }
        if (!(s >= 0f) || float.IsInfinity(s)) problems.Add($"{at}: {field} is {s.ToString(CultureInfo.InvariantCulture)}, not a time of zero or more seconds");
    }

    private static void Sound(List<string> problems, string at, string field, string clip)
    {
        if (Array.IndexOf(SoundNames.All, clip) < 0) problems.Add($"{at}: the {field} '{clip}' is not one of the game's sounds");
    }
}
