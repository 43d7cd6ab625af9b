using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    public static readonly Template Enemy1 = new(nameof(Enemy1), root => Formations.Build(root, FormationBook.Vee));

    public static readonly Template Enemy2 = new(nameof(Enemy2), root => Formations.Build(root, FormationBook.Snake));

    public static readonly Template Enemy3 = new(nameof(Enemy3), root => Formations.Build(root, FormationBook.Chasers));

    public static readonly Template Enemy4 = new(nameof(Enemy4), root => Formations.Build(root, FormationBook.Turrets));

    public static readonly Template Enemy5 = new(nameof(Enemy5), root => Formations.Build(root, FormationBook.HeartEscort));

    public static readonly Template Enemy6 = new(nameof(Enemy6), root => Formations.Build(root, FormationBook.CoinBoxes));

    public static readonly Template Enemy7 = new(nameof(Enemy7), root => Formations.Build(root, FormationBook.Wall));

    public static readonly Template Enemy8 = new(nameof(Enemy8), root => Formations.Build(root, FormationBook.Pincer));

    /// <summary>The laser carrier, spawned at the left point <see cref="SpawnPoints.LaserLeftLow"/> or <see cref="SpawnPoints.LaserLeft"/>.</summary>
    public static readonly Template LaserEnemy = new(nameof(LaserEnemy), LaserCarrier.Build);
}
