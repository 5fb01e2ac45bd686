namespace Vexmora.Engine;

/// <summary>
/// The material of a renderer or image. Reading <see cref="Own"/> gives a material of the holder's own: a
/// shared material is copied first, so changing its floats never reaches another object.
/// </summary>
internal struct MaterialSlot
{
    Material? material;

    public Material? Shared
    {
        readonly get => material;
        set => material = value;
    }

    public Material Own(object holder)
    {
        // The owner is kept on the material itself, so a copied object sees that the material is not its own
        // whether the copy shared the material or duplicated it along with the owner link.
        if (material == null || !ReferenceEquals(material.Owner, holder))
        {
            material = material == null ? new Material() : new Material(material);
            material.Owner = holder;
        }
        return material;
    }

    /// <summary>A material handed over becomes the holder's own unless another holder already has it.</summary>
    public void Assign(object holder, Material? value)
    {
        material = value;
        if (value != null && value.Owner == null) value.Owner = holder;
    }

    public readonly MaterialEffects Effects => material?.Effects ?? MaterialEffects.None;
}
