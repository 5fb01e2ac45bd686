namespace Vexmora.Engine;

/// <summary>Implemented by the component that draws the animator's object, so clips can change its sprite and alpha.</summary>
public interface IAnimatedSprite
{
    void SetAnimatedSprite(object sprite);

    void SetAnimatedAlpha(float alpha);
}
