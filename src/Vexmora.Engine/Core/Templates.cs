namespace Vexmora.Engine;

/// <summary>
/// Builds templates: objects held outside any scene, never updated, copied by Instantiate.
/// Objects parented under a template become part of it.
/// </summary>
public static class Templates
{
    public static GameObject Create(string name, Transform? parent = null)
    {
        var template = new GameObject(name, template: true);
        if (parent != null)
        {
            template.Transform.SetParent(parent, keepWorld: false);
        }
        return template;
    }
}
