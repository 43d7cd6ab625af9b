/*
 * Checks that coin sums clamp at the int limits, both in the plain addition and in a deposit that
 * reads a stored balance, adds to it and writes it back.
 */
using NovaRaid.Game.Play;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Game.Tests.Play;

public class CoinPurseTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(12, 30, 42)]
    [InlineData(int.MaxValue - 1, 1, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, -1, int.MaxValue - 1)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void Sums_stop_at_the_32_bit_limits_instead_of_wrapping(int a, int b, int sum)
    {
        Assert.Equal(sum, CoinPurse.Add(a, b));

        // The deposit must return the clamped sum and save it too: int.MaxValue plus 1 leaves
        // int.MaxValue in the store, not a negative balance.
        var store = new MemorySettingsStore();
        store.SetInt(ProgressKeys.Balance, a);
        Assert.Equal(sum, CoinPurse.Deposit(store, ProgressKeys.Balance, b));
        Assert.Equal(sum, store.GetInt(ProgressKeys.Balance));
    }

    [Fact]
    public void A_deposit_into_an_absent_entry_starts_from_0()
    {
        var store = new MemorySettingsStore();

        Assert.Equal(100, CoinPurse.Deposit(store, ProgressKeys.CoinTotal, 100));
    }
}
