/*
 * Creates the root objects a scene starts from; each call adds a new root, even if one of that
 * name exists.
 */
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content;

/// <summary>Pieces every scene builder needs: the camera and the widget canvas.</summary>
public static class SceneKit
{
    public static Camera AddCamera(Scene scene)
    {
        var o = scene.CreateRoot("Main Camera");
        o.Transform.LocalPosition = Camera.DefaultPosition;
        return o.AddComponent<Camera>();
    }

    /// <summary>
    /// Returns the object, not the Canvas component as AddCamera does with its camera, so callers
    /// can attach further components.
    /// </summary>
    public static GameObject AddCanvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var o = scene.CreateRoot(name);
        o.AddComponent(new Canvas { SortOrder = sortOrder });
        return o;
    }
}
