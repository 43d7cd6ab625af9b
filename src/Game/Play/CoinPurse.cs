using NovaRaid.Platform.Storage;

namespace NovaRaid.Game.Play;

/// <summary>Sums of coins that never wrap: every addition to a coin entry stops at the largest 32-bit value.</summary>
public static class CoinPurse
{
    /// <summary>a + b, held within the 32-bit range instead of wrapping round.</summary>
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>Adds coins to a store entry (an absent entry reads 0) and returns the new value.</summary>
    public static int Deposit(ISettingsStore store, string key, int coins)
    {
        var sum = Add(store.GetInt(key), coins);
        store.SetInt(key, sum);
        return sum;
    }
}
