using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio;
using Vexmora.Game.Content;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using Xunit;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.UnitTemplateTests;

public class UnitTemplateTests
{
    public UnitTemplateTests() => _ = new HeadlessHost();

    static IEnumerable<(UnitEntry Entry, FlagID Side)> EverySidedUnit()
    {
        UnitCatalogueFile units = UnitTemplateBuilder.Units;
        foreach (UnitEntry entry in units.units)
        {
            yield return (entry, entry.flagID);
            if (entry.unitType == UnitType.Robot && entry.flagID == FlagID.Cop || entry.unitName == UnitName.None)
                yield return (entry, FlagID.Hooligaan);
        }
    }

    [Fact]
    public void Every_unit_template_has_its_identity_first_then_its_unit_and_its_visual_as_first_child()
    {
        foreach (var (entry, side) in EverySidedUnit())
        {
            GameObject template = UnitTemplateBuilder.Create(entry, side);
            string what = $"{entry.unitName} for {side}";
            Assert.Equal(UnitTemplateBuilder.UnitTag, template.Tag);
            var components = template.GetComponents<Component>().Skip(1).Take(2).ToArray();
            Assert.IsType<UnitIdentifier>(components[0]);
            Assert.IsType<MoveBehaviour>(components[1]);
            UnitIdentifier identity = template.GetComponent<UnitIdentifier>()!;
            Assert.Equal((entry.unitName, side, entry.unitType), (identity.unitName, identity.flagID, identity.unitType));

            GameObject visual = template.Transform.GetChild(0).GameObject;
            Assert.True(visual.GetComponent<SpriteRenderer>()?.Sprite != null, what);
            Assert.NotNull(visual.GetComponent<Animator>());
            Assert.NotNull(visual.GetComponent<SortingLayerControl>());
            Assert.NotNull(visual.GetComponent<Footstep>());
            Assert.Equal(GameSortingLayers.Character, visual.GetComponent<SpriteRenderer>()!.SortingLayerName);

            MoveBehaviour unit = template.GetComponent<MoveBehaviour>()!;
            Assert.NotNull(unit.SlotSprite);
            Assert.NotNull(unit.SlotSprite_Red);
            Assert.NotNull(unit.CardSprite);
            // Robots and crates carry a controller; a crate's rescue needs its teleport effect.
            bool needsController = entry.unitType == UnitType.Robot || entry.unitName == UnitName.None;
            Assert.Equal(needsController, template.GetComponent<RobotController>()?.teleportEffect != null);
            // Named units get their controller from the loading scene; a crate has its own.
            Assert.Equal(entry.unitName == UnitName.None, visual.GetComponent<Animator>()!.Controller != null);
            Assert.Null(unit.animatorController);
        }
    }

    [Fact]
    public void Every_unit_fires_by_itself_but_the_bomb_specialist_who_drops_bombs_in_the_manual_mode()
    {
        MoveBehaviour Unit(UnitName name, FlagID side) => UnitTemplateBuilder.Create(name, side).GetComponent<MoveBehaviour>()!;

        // The lessons' kills come from Billy and Maya firing along their column.
        Assert.False(Unit(UnitName.Maya, FlagID.Cop).attackable);
        Assert.False(Unit(UnitName.Billy, FlagID.Cop).attackable);
        Assert.True(Unit(UnitName.Dave, FlagID.Cop).attackable);
        Assert.False(Unit(UnitName.Deryk, FlagID.Hooligaan).attackable);
        Assert.False(Unit(UnitName.Junior, FlagID.Cop).attackable);
        Assert.False(Unit(UnitName.Junior, FlagID.Hooligaan).attackable);
        Assert.True(Unit(UnitName.Dave, FlagID.Cop).automaticBombDrop);
        Assert.True(Unit(UnitName.Kuba, FlagID.Cop).rollDamageBlock);
        // A hooligan-side copy of a cop robot attacks the cops.
        Assert.Contains(CharType.ID_List.Cop, Unit(UnitName.Junior, FlagID.Hooligaan).charType.attackChoiceIDs);
    }

    [Fact]
    public void Every_human_walks_its_longest_diagonal_move_within_its_tutorial_move_delay()
    {
        foreach (UnitEntry entry in UnitTemplateBuilder.Units.units.Where(u => u.unitType == UnitType.Human && u.unitName != UnitName.None))
        {
            MoveBehaviour unit = UnitTemplateBuilder.Create(entry, entry.flagID).GetComponent<MoveBehaviour>()!;
            float walk = entry.charType.moveRange * MathF.Sqrt(2f) / unit.moveSpeed;
            Assert.True(walk <= entry.charType.moveDelay / 2f, $"{entry.unitName} walks {walk} s");
        }
    }

    [Fact]
    public void Registering_puts_every_controller_where_the_loading_scene_asks_and_fills_the_catalogue()
    {
        UnitTemplateRegistry.Register();
        CatalogueOrder order = UnitTemplateBuilder.Units.catalogue;

        foreach (UnitName human in order.cops.Concat(order.hooligans))
            Assert.NotNull(Resources.Load<AnimatorController>(LoadingScreenManager.HumanControllerPath + human));
        foreach (UnitName robot in order.copRobots)
            Assert.NotNull(Resources.Load<AnimatorController>(LoadingScreenManager.RobotControllerPath + robot + "_Cop"));
        foreach (UnitName robot in order.hooliganRobots)
            Assert.NotNull(Resources.Load<AnimatorController>(LoadingScreenManager.RobotControllerPath + robot + "_Hooligan"));
        foreach (FlagID side in new[] { FlagID.Cop, FlagID.Hooligaan })
        {
            Assert.NotNull(Resources.Load<GameObject>(UnitTemplateRegistry.CratePath(side)));
            Assert.NotNull(Resources.Load<GameObject>(UnitTemplateRegistry.TowerPath(side)));
        }

        WorldManager.world = null!;
        WorldManager world = new GameObject("World").AddComponent<WorldManager>();
        UnitTemplateRegistry.FillCatalogue(world);
        Assert.Equal(order.cops, world.cops.Select(t => t.GetComponent<UnitIdentifier>()!.unitName));
        Assert.Equal(order.hooliganRobots, world.hooliganRobots.Select(t => t.GetComponent<UnitIdentifier>()!.unitName));
        Assert.All(world.hooliganRobots, t => Assert.Equal(FlagID.Hooligaan, t.GetComponent<UnitIdentifier>()!.flagID));
    }
}
