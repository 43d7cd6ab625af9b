namespace NovaRaid.Platform.Services;

/// <summary>Uniform random numbers from a seeded source.</summary>
public interface IRandom
{
    /// <summary>A float uniform on [min, max], both ends included.</summary>
    float Range(float min, float max);

    /// <summary>An integer uniform on [min, maxExclusive); min when the range is empty.</summary>
    int Range(int min, int maxExclusive);
}
