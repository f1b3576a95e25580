namespace Oskel.Engine;

/// <summary>A recipe for an object. It is built while inactive, so creation hooks find every field set.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public SceneObject Make(
        SceneObject? parent = null, Vector3 localPosition = default, Quaternion? localRotation = null,
        bool active = true)
    {
        var made = new SceneObject(name, parent, active: false);
        build(made);
        made.LocalPosition = localPosition;
        made.LocalRotation = localRotation ?? made.LocalRotation;
        made.Active = active;
        return made;
    }

    public override string ToString() => name;
}
