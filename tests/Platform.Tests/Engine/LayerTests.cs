/*
 * Guards the engine's layering by reading the direct references of the assembly that holds Engine.
 */
using System.Reflection;

namespace NovaRaid.Platform.Tests.Engine;

public class LayerTests
{
    [Fact]
    public void The_engine_layer_references_no_native_drawing_library()
    {
        var references = typeof(NovaRaid.Platform.Hosting.Engine).Assembly.GetReferencedAssemblies();
        Assert.DoesNotContain(references, r => r.Name!.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
        // This is an allow-list, so a new reference outside these names fails and is named in the
        // message.
        Assert.All(references, r => Assert.True(r.Name!.StartsWith("System", StringComparison.Ordinal) || r.Name == "netstandard" || r.Name == "Microsoft.Win32.Primitives", r.Name));
    }
}
