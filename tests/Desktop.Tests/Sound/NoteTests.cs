/*
 * Checks that note names become equal-tempered frequencies tuned to A4 = 440 Hz, with C#4 and Db4
 * giving the same pitch.
 */
using NovaRaid.Desktop.Sound;

namespace NovaRaid.Desktop.Tests.Sound;

public class NoteTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("A1", 55)]
    [InlineData("C4", 261.626)]
    [InlineData("C#4", 277.183)]
    [InlineData("Db4", 277.183)]
    [InlineData("E6", 1318.51)]
    public void NamesAreEqualTemperedFromA440(string name, double hz)
    {
        Assert.Equal(hz, Note.Hz(name), 0.01);
    }
}
