using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    public static readonly Template Boss1 = new(nameof(Boss1), root => Bosses.Build(root, BossBook.Boss1));

    public static readonly Template Boss2 = new(nameof(Boss2), root => Bosses.Build(root, BossBook.Boss2));

    public static readonly Template Boss3 = new(nameof(Boss3), root => Bosses.Build(root, BossBook.Boss3));

    public static readonly Template Boss4 = new(nameof(Boss4), root => Bosses.Build(root, BossBook.Boss4));

    public static readonly Template Boss5 = new(nameof(Boss5), root => Bosses.Build(root, BossBook.Boss5));

    public static readonly Template Boss6 = new(nameof(Boss6), root => Bosses.Build(root, BossBook.Boss6));
}
