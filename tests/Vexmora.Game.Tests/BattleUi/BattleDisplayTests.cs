/*
 * Checks the flying coin on its own: it rests until startLerping is set, eases towards the bank,
 * triggers the bank's animator on arrival and is destroyed a little later.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Tests.Units;

namespace Vexmora.Game.Tests.BattleUi;

public sealed class BattleDisplayTests
{
    readonly IdentityBattle battle = new();

    static Animator AnimatorWith(GameObject obj, string parameter, AnimatorParameterType type)
    {
        Animator animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorController(obj.Name).AddParameter(parameter, type);
        return animator;
    }

    [Fact]
    public void A_flying_coin_eases_to_the_bank_bumps_it_once_and_is_gone_shortly_after()
    {
        var bank = new GameObject("Bank");
        Animator bankAnimator = AnimatorWith(bank, "Up", AnimatorParameterType.Trigger);
        CoinSlider coin = new GameObject("Coin").AddComponent<CoinSlider>();
        (coin.targetPosition, coin.bankUI) = (new Vector3(2, 0, 0), bank);

        // Ten idle frames show that the coin waits for its flag and does not start by itself.
        battle.Host.Step(10);
        Assert.Equal(Vector3.Zero, coin.Transform.Position);

        coin.startLerping = true;
        battle.Host.Step();
        // Each frame covers speed x frame time of the remaining way.
        Assert.Equal(2f / 60f, coin.Transform.Position.X, 5);

        // The coin approaches ever more slowly and would never land exactly, so arrival is a
        // matter of distance; dead is set while it is still short of the target.
        Assert.True(battle.Host.RunUntil(() => coin.dead, 200));
        Assert.True(Vector3.Distance(coin.Transform.Position, coin.targetPosition) < 0.3f);
        Assert.True(bankAnimator.GetBool("Up"));
        // Alive after 6 frames and gone after 18, so the removal is delayed but short.
        battle.Host.Step(6);
        Assert.True(EngineObject.IsAlive(coin.GameObject));
        battle.Host.Step(12);
        Assert.False(EngineObject.IsAlive(coin.GameObject));
    }
}
