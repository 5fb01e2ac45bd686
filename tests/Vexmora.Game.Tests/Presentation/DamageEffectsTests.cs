/*
 * Checks how DamageEffects.Instance looks up its asset under the resource path: a missing entry or
 * one of the wrong type gives null and is not remembered, while the first proper asset found stays
 * even when another is registered later.
 */
using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Tests.Presentation;

public class DamageEffectsTests : SceneTest
{
    [Fact]
    public void A_missing_asset_answers_none_until_it_is_there_and_is_then_kept()
    {
        Assert.Null(DamageEffects.Instance);

        Resources.Register(DamageEffects.ResourcePath, "not the asset");
        Assert.Null(DamageEffects.Instance);

        var asset = new DamageEffects();
        Resources.Register(DamageEffects.ResourcePath, asset);
        Assert.Same(asset, DamageEffects.Instance);

        Resources.Register(DamageEffects.ResourcePath, new DamageEffects());
        Assert.Same(asset, DamageEffects.Instance);
    }
}
