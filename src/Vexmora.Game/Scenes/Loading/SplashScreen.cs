using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Scenes.Loading;

/// <summary>The splash the loading scene places behind its bar: the game's badge, big, in the middle of the view.</summary>
public static class SplashScreen
{
    public static GameObject CreateTemplate()
    {
        var splash = Templates.Create("SS_1");
        var badge = splash.AddComponent<SpriteRenderer>();
        badge.Sprite = EffectPictures.SplashBadge;
        badge.Color = Color.FromHex("#2c6fd8");
        badge.SortingLayerName = GameSortingLayers.Background;
        splash.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        splash.Transform.Position = new Vector3(0f, 1f, 0f);
        return splash;
    }
}
