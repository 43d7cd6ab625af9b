using System.Globalization;

namespace NovaRaid.Platform.UI;

/// <summary>The texts of 0 to 9999, made together the first time a label shows a number.</summary>
/// <remarks>PERF: about 300 KB once per process, so a climbing score or a countdown never allocates while it plays.</remarks>
internal static class SmallNumbers
{
    public static readonly string[] Texts = Make(10_000);

    private static string[] Make(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
