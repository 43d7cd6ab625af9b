namespace NovaRaid.Desktop.Audio;

/// <summary>Whether this machine can have a sound device at all.</summary>
/// <remarks>On Linux without sound hardware or a sound server, opening the device only fills standard error with ALSA's complaints.</remarks>
internal static class SoundDevices
{
    public static bool MayExist()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) &&
               (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}
