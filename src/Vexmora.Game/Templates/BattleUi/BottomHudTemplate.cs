using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The battle's "BottomHUD": a screen canvas with a strip along the lower edge holding the three cop slots,
/// the two robot slots with their price badges, the tower slot and the robot counter lights; above the strip
/// the counter board on the left and the goal board with its rows of lights on the right.
/// </summary>
public static class BottomHudTemplate
{
    public const string Name = "BottomHUD";
    public const int SortingOrder = 5;
    /// <summary>Enough lights for the largest robot limit a battle uses.</summary>
    public const int RobotCounterLights = 6;

    static readonly Vector2 BottomLeft = new(0f, 0f), BottomRight = new(1f, 0f), BottomCentre = new(0.5f, 0f);
    static readonly Vector2 CopSlotSize = new(160f, 160f), RobotSlotSize = new(136f, 136f);
    static readonly float[] CopSlotX = [115f, 290f, 465f];
    static readonly float[] RobotSlotX = [655f, 810f];
    const float TowerSlotX = 970f, SlotY = 135f;
    // A frosted pane over the part of the charge still missing, light enough to read over a greyed face.
    static readonly Color ShieldColor = Color.FromHex("#9fc3ff").WithAlpha(0.5f);
    static readonly Color GreenLight = Color.FromHex("#5be36b");

    public static BottomHUDManager Create()
    {
        var root = new GameObject(Name);
        // The canvas wakes first, and the slots wake once all their parts are in place.
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.SetActive(false);
        root.AddComponent<AudioSource>();
        BottomHUDManager manager = root.AddComponent<BottomHUDManager>();
        (manager.humanSlotSound, manager.robotSlotSound) = (BottomHudSounds.HumanSlotClip, BottomHudSounds.RobotSlotClip);

        Image strip = Widgets.Board(root, "Strip", new Vector2(0f, 140f), new Vector2(1100f, 280f), BattleUiPictures.Panel,
            BottomCentre);
        strip.RaycastTarget = false;
        strip.Transform.GetChild(0).GetComponent<Image>()!.RaycastTarget = false;

        for (int i = 0; i < manager.charSlots.Length; i++)
        {
            int num = i;
            Color frame = i == 0 ? BattleUiPictures.LeaderColor : BattleUiPictures.CopColor;
            Button slot = Slot(root, $"CharSlot_{i}", new Vector2(CopSlotX[i], SlotY), CopSlotSize, frame);
            slot.OnClick.AddListener(() => manager.CharSlotButtonFunc(num));
            GoalCounter(slot.GetComponent<SlotManager>()!, CopSlotSize);
            manager.charSlots[i] = slot;
        }
        for (int n = 0; n < manager.robotSlots.Length; n++)
        {
            int num = n;
            Button slot = Slot(root, $"RobotSlot_{n}", new Vector2(RobotSlotX[n], SlotY), RobotSlotSize, BattleUiPictures.CopColor);
            slot.OnClick.AddListener(() => manager.RobotSlotButtonFunc(num));
            manager.robotBadgeCoins[n] = PriceBadge(slot.GameObject, RobotSlotSize);
            manager.robotSlots[n] = slot;
        }
        manager.towerSlot = Slot(root, "TowerSlot", new Vector2(TowerSlotX, SlotY), RobotSlotSize, BattleUiPictures.CopColor);
        // The slots bind their parts when they wake; until then the unit image is child 0.
        manager.towerSlot.Transform.GetChild(0).GetComponent<Image>()!.Sprite = BottomHudPictures.Tower;
        manager.towerSlot.OnClick.AddListener(manager.TowerSlotButtonFunc);

        manager.robotCounters = LampRow(root, "RobotCounters", new Vector2(732f, 250f), RobotCounterLights, 44f,
            BattleUiPictures.CopColor, BottomLeft);
        MissionBoard(root, manager);
        CounterBoard(root, manager);
        root.SetActive(true);
        return manager;
    }

    // Children in the order the slot binds them: unit, shield, frame, glow, selection mark, three goal marks.
    static Button Slot(GameObject root, string name, Vector2 position, Vector2 size, Color frameColor)
    {
        Image plate = Widgets.Picture(root, name, BottomHudPictures.Plate, position, size, BottomLeft);
        plate.Color = BattleUiPictures.PanelFace;
        Vector2 inner = size * 0.8f;
        Image unit = Widgets.Picture(plate.GameObject, "Unit", null, Vector2.Zero, inner);
        unit.RaycastTarget = false;
        Image shield = Widgets.Picture(plate.GameObject, "Shield", BottomHudPictures.Plate, Vector2.Zero, inner);
        (shield.Type, shield.FillMethod, shield.FillOrigin) = (ImageType.Filled, FillMethod.Vertical, 1);
        (shield.Color, shield.FillAmount, shield.RaycastTarget) = (ShieldColor, 0f, false);
        Image frame = Widgets.Picture(plate.GameObject, "Frame", BottomHudPictures.Frame, Vector2.Zero, size);
        (frame.Color, frame.RaycastTarget) = (frameColor, false);
        Image glow = Widgets.Picture(plate.GameObject, "Glow", BottomHudPictures.Glow, Vector2.Zero, size * 1.12f);
        (glow.Color, glow.RaycastTarget) = (BattleUiPictures.CopColor.WithAlpha(0f), false);
        glow.GameObject.AddComponent<Animator>().Controller = BottomHudAnimations.Glow();
        glow.GameObject.SetActive(false);
        Image selected = Widgets.Picture(plate.GameObject, "Selected", BottomHudPictures.Selected, Vector2.Zero, size * 1.1f);
        (selected.Color, selected.RaycastTarget) = (Color.White, false);
        for (int k = 0; k < 3; k++)
        {
            Image mark = Widgets.Picture(plate.GameObject, $"GoalMark_{k}", BottomHudPictures.GoalMark,
                new Vector2((k - 1) * 34f, size.Y / 2f + 22f), new Vector2(28f, 20f));
            mark.RaycastTarget = false;
        }
        plate.GameObject.AddComponent<SlotManager>();
        return plate.GameObject.AddComponent<Button>();
    }

    static void GoalCounter(SlotManager slot, Vector2 size)
    {
        Image badge = Widgets.Picture(slot.GameObject, "GoalCounter", BottomHudPictures.Badge,
            new Vector2(size.X / 2f - 8f, size.Y / 2f - 8f), new Vector2(64f, 64f));
        (badge.Color, badge.RaycastTarget) = (BattleUiPictures.LeaderColor, false);
        Text number = Widgets.Label(badge.GameObject, "Amount", "0", 40f, Vector2.Zero, new Vector2(64f, 64f));
        (number.Color, number.RaycastTarget) = (BattleUiPictures.Ink, false);
        (slot.goalCounterBoard, slot.goalCounterText) = (badge.GameObject, number);
    }

    // Under the slot's lower edge: a crystal and the robot's price.
    static Text PriceBadge(GameObject slot, Vector2 size)
    {
        Image board = Widgets.Board(slot, "PriceBadge", new Vector2(0f, -size.Y / 2f - 4f), new Vector2(124f, 50f),
            BattleUiPictures.PanelFace);
        board.RaycastTarget = false;
        board.Transform.GetChild(0).GetComponent<Image>()!.RaycastTarget = false;
        Image crystal = Widgets.Picture(board.GameObject, "Crystal", BattleUiPictures.Crystal, new Vector2(-38f, 0f),
            new Vector2(32f, 32f));
        (crystal.Color, crystal.RaycastTarget) = (BattleUiPictures.CopColor, false);
        Text price = Widgets.Label(board.GameObject, "Price", "", 34f, new Vector2(14f, 0f), new Vector2(86f, 46f));
        price.RaycastTarget = false;
        return price;
    }

    // A row of sockets with a lamp in each, all dark; the lamps are what the display shows and hides.
    static GameObject?[] LampRow(GameObject parent, string name, Vector2 centre, int count, float spacing, Color color,
        Vector2? anchor = null)
    {
        RectTransform row = Widgets.Rect(parent, name, centre, new Vector2(count * spacing, spacing), anchor);
        var lamps = new GameObject?[count];
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2((i - (count - 1) / 2f) * spacing, 0f);
            Widgets.Picture(row.GameObject, $"Socket_{i}", BottomHudPictures.Socket, at, new Vector2(spacing - 6f, spacing - 6f))
                .RaycastTarget = false;
            Image lamp = Widgets.Picture(row.GameObject, $"Light_{i}", BottomHudPictures.Lamp, at,
                new Vector2(spacing - 6f, spacing - 6f));
            (lamp.Color, lamp.RaycastTarget) = (color, false);
            lamp.GameObject.SetActive(false);
            lamps[i] = lamp.GameObject;
        }
        return lamps;
    }

    // The goal board: the main row on top; below it the green lights, or the cops' base row in their place.
    static void MissionBoard(GameObject root, BottomHUDManager manager)
    {
        Image board = Widgets.Board(root, "HooliganMissionBoard", new Vector2(-170f, 360f), new Vector2(300f, 170f),
            BattleUiPictures.PanelFace, BottomRight);
        board.RaycastTarget = false;
        board.GameObject.AddComponent<Animator>().Controller = BottomHudAnimations.FadeOut();
        manager.hooliganMissionBoard = board.GameObject;
        manager.hooliganMissionIndicators = LampRow(board.GameObject, "Indicators", new Vector2(0f, 36f), 3, 70f,
            BattleUiPictures.HooliganColor);
        manager.hooliganMissionIndicators_Green = LampRow(board.GameObject, "Indicators_Green", new Vector2(0f, -38f), 3,
            70f, GreenLight);
        manager.copMissionIndicators = LampRow(board.GameObject, "CopIndicators", new Vector2(0f, -38f), 3, 70f,
            BattleUiPictures.CopColor);
    }

    static void CounterBoard(GameObject root, BottomHUDManager manager)
    {
        Image board = Widgets.Board(root, "CounterBoard", new Vector2(150f, 350f), new Vector2(220f, 110f),
            BattleUiPictures.PanelFace, BottomLeft);
        board.RaycastTarget = false;
        board.GameObject.AddComponent<Animator>().Controller = BottomHudAnimations.FadeOut();
        Text text = Widgets.Label(board.GameObject, "CounterText", "", 64f, Vector2.Zero, new Vector2(200f, 100f));
        text.RaycastTarget = false;
        text.GameObject.AddComponent<Animator>().Controller = BottomHudAnimations.FadeOut(shrink: false);
        (manager.counterBoard, manager.counterText) = (board.GameObject, text);
    }
}
