using System.Numerics;

namespace Vexmora.Engine;

public abstract partial class EngineObject
{
    /// <summary>
    /// Copies a template or scene object, with its whole hierarchy, into the active scene at a world
    /// position and rotation (under <paramref name="parent"/> if given). Creation and enable hooks of
    /// the copy run before this returns.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, float rotation, Transform? parent = null) =>
        Cloner.Copy(original, parent, copy =>
        {
            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation;
        });

    /// <summary>Copies an object keeping its local position, rotation and scale, under <paramref name="parent"/> if given.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) => Cloner.Copy(original, parent, null);

    /// <summary>Copies the component's object and answers the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Vector3 position, float rotation, Transform? parent = null) where T : Component
    {
        var copy = Cloner.CopyComponentOwner(original, parent, copy =>
        {
            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation;
        });
        return copy;
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component =>
        Cloner.CopyComponentOwner(original, parent, null);
}
