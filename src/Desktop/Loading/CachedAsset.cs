/*
 * Gives back a generated asset from the cache if its bytes decode, and otherwise makes it and
 * tries to store it. A failed read or decode only leaves its reason in why and falls through to
 * make. A store that fails with an I/O or access error is noted in the log line, and the fresh
 * asset is still returned.
 */
using System.Diagnostics;
using System.Globalization;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Loading;

/// <summary>One generated asset: read from the cache when a good copy is there, else made and stored; one log line says which.</summary>
internal static class CachedAsset
{
    public static T Get<T>(AssetCache? cache, string kind, Func<T> make, Func<T, byte[]> encode, Func<byte[], T> decode,
        LoadProgress progress, ILog log, Func<T, string> describe)
    {
        var watch = Stopwatch.StartNew();
        var why = "no cache folder";
        // With a null cache the && stops before Read, so why keeps its first value; otherwise Read
        // overwrites it.
        if (cache is not null && cache.Read(kind, out why) is { } payload)
        {
            try
            {
                var cached = decode(payload);
                progress.Complete();
                log.Info($"{kind}: {describe(cached)} from the cache in {Milliseconds(watch)}");
                return cached;
            }
            catch (InvalidDataException e)
            {
                why = $"damaged ({e.Message})";
            }
        }
        var made = make();
        // Taken before the store, so the logged time covers the cache attempt and the making, not
        // the encoding or writing.
        var took = Milliseconds(watch);
        var kept = "";
        if (cache is not null)
        {
            try
            {
                cache.Write(kind, encode(made));
                kept = $"; cached in {cache.Folder}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                kept = $"; could not cache it ({FolderProblem.Describe(cache.Folder, e)})";
            }
        }
        var reason = why == "none yet" ? "none cached for this build yet" : $"the cache was {why}";
        log.Info($"{kind}: generated {describe(made)} in {took} ({reason}){kept}");
        return made;
    }

    private static string Milliseconds(Stopwatch watch) => string.Create(CultureInfo.InvariantCulture, $"{watch.ElapsedMilliseconds} ms");
}
