using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    /// <summary>The player's ship, tagged <see cref="GameTags.Player"/>, with its escort waiting inactive.</summary>
    public static readonly Template Ship = new(nameof(Ship), root => ShipRecipe.Build(root));
}
