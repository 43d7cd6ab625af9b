namespace NovaRaid.Platform.UI;

/// <summary>A button bound to a method: clicked when the pointer goes down and up on it.</summary>
public sealed class Button : Image
{
    /// <summary>The bound method, called on a click.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Called when the pointer goes down on the button.</summary>
    public Action? OnPressed { get; set; }

    /// <summary>Called when the pointer that went down on the button goes up, wherever it is.</summary>
    public Action? OnReleased { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Held down by the pointer right now; hosts draw it pressed.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Clicks the button as if pressed and released on it.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) OnClick?.Invoke();
    }
}
