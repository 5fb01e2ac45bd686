using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.View;

/// <summary>Stretches a background sprite once, when created, to cover the camera's whole view.</summary>
public class SpriteFitToCamera : Behaviour
{
    public bool on;

    protected override void Awake()
    {
        if (!on || GetComponent<SpriteRenderer>() is not { Sprite: { } sprite })
        {
            return;
        }
        Transform.LocalScale = Vector3.One;
        Vector2 size = sprite.Size;
        float height = 2f * Camera.Main!.OrthographicSize;
        float width = height / Screen.Height * Screen.Width;
        Transform.LocalScale = new Vector3(width / size.X, height / size.Y, 1f);
    }
}
