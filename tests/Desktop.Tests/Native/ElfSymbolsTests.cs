/*
 * Looks up functions by name in the symbol tables of the Linux window library, including ones it
 * does not export. Names that are not found are left out of the result, and a file that cannot be
 * read as ELF gives an empty one. Without the library beside the tests they are skipped, not
 * failed.
 */
using NovaRaid.Desktop.Native;

namespace NovaRaid.Desktop.Tests.Native;

public class ElfSymbolsTests
{
    private static readonly string[] Names = ["IsMouseButtonDown", "glfwSetMouseButtonCallback", "NoSuchFunction"];

    private static string Library => Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [SkippableFact]
    public void The_window_library_lists_its_hidden_functions_beside_its_exports()
    {
        Skip.IfNot(File.Exists(Library), "no Linux build of the window library next to the tests");

        var found = ElfSymbols.Functions(File.ReadAllBytes(Library), Names);

        Assert.Equal(["IsMouseButtonDown", "glfwSetMouseButtonCallback"], found.Keys.Order(StringComparer.Ordinal));
        Assert.NotEqual(found["IsMouseButtonDown"], found["glfwSetMouseButtonCallback"]);
    }

    /// <summary>
    /// 63 bytes is one short of a 64-bit ELF header, while 4096 keeps the header but loses most of
    /// what it points to.
    /// </summary>
    [SkippableTheory]
    [InlineData(0)]
    [InlineData(63)]
    [InlineData(4096)]
    [InlineData(-1)]
    public void A_cut_or_foreign_file_gives_nothing_and_does_not_throw(int keptBytes)
    {
        Skip.IfNot(File.Exists(Library), "no Linux build of the window library next to the tests");
        var bytes = File.ReadAllBytes(Library);
        // -1: the right size, but not an ELF file at all.
        var file = keptBytes < 0 ? new byte[bytes.Length] : bytes[..keptBytes];

        Assert.Empty(ElfSymbols.Functions(file, Names));
    }
}
