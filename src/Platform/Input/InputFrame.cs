using System.Numerics;

namespace NovaRaid.Platform.Input;

/// <summary>Everything the game sees of the input in one frame: what a recording keeps and a replay gives back.</summary>
/// <param name="Keys">The letter and digit keys that went down, one bit each (<see cref="InputState.KeyBit"/>).</param>
/// <param name="FocusLost">The window lost the focus or was minimised since the frame before.</param>
public readonly record struct InputFrame(
    bool Held, Vector2 Position, bool Pressed, bool Released, bool Back, float Wheel, ulong Keys, bool FocusLost);
