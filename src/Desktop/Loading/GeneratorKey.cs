using System.IO.Hashing;
using System.Text;

namespace NovaRaid.Desktop.Loading;

/// <summary>The version of the code that draws the art and plays the sounds: a cache made by other code is never used.</summary>
/// <remarks>
/// The art and sound generators live in the desktop program and read names from the game, so the key hashes both
/// assemblies' build ids: any rebuild that changes either gives a new key, and a stale picture cannot survive a change.
/// </remarks>
public static class GeneratorKey
{
    /// <summary>Bumped when the cache's file layout changes.</summary>
    public const int Format = 1;

    public static string Current { get; } = Of(
        $"{Format}:{typeof(GeneratorKey).Assembly.ManifestModule.ModuleVersionId:N}:{typeof(Game.Content.SpriteNames).Assembly.ManifestModule.ModuleVersionId:N}");

    internal static string Of(string version) => Convert.ToHexStringLower(XxHash3.Hash(Encoding.UTF8.GetBytes(version)));
}
