/*
 * Builds the contents of the battle's briefing board and hands each widget to the
 * MissionBoardManager it adds there. BattlePanelsTemplate calls Fill on a finished panel, keeps
 * the returned manager and then hides the board. The widgets start with empty texts and no
 * portraits, so their content has to be written through the manager's fields afterwards. Widgets
 * the battle keeps out of sight are still created and then deactivated, so that the manager's
 * references to them are set.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The briefing board's widgets in the battle: the mission line, both squads' portraits with their purse, the
/// squad switch, and the report that the battle always shows at once (goals, hints, result, crystal figures).
/// </summary>
internal static class BattleMissionBoardTemplate
{
    static readonly Color Gold = Color.FromHex("#ffd23f");

    public static MissionBoardManager Fill(GameObject board)
    {
        var manager = board.AddComponent<MissionBoardManager>();
        // The board already carries the panel's animator, which opens and closes it, so this puts
        // a second Animator on the same object. The manager holds this one by reference, while the
        // match controller keeps the other as missionBoardAnim.
        manager.everythingContainer = Flags(board, "ReportShow", "ReportFastShow");
        manager.missionNote = Widgets.Label(board, "Mission Note", "", 44f, new Vector2(0f, 490f), new Vector2(820f, 60f));
        manager.missionNote.Color = Gold;

        GameObject units = Widgets.Rect(board, "Unit Image Container", new Vector2(-90f, 300f), new Vector2(640f, 260f)).GameObject;
        manager.unitImageContainer = Flags(units, "HooliganShow");
        // The battle's briefing shows the squad; the opponents' portraits are kept, out of sight.
        GameObject opponents = Hidden(Widgets.Rect(units, "Opponent Portraits", Vector2.Zero, new Vector2(640f, 260f)).GameObject);
        // Slot i stands at x -200, 0 or 200 and takes the same index in all four lists, so a
        // portrait and the robot picture below it are paired by index alone.
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 200f;
            manager.copImages.Add(Widgets.Picture(units, $"Cop {i}", null, new Vector2(x, 60f), new Vector2(140f, 140f)));
            manager.copRobotImages.Add(Widgets.Picture(units, $"Cop Robot {i}", null, new Vector2(x, -80f), new Vector2(100f, 100f)));
            manager.hooliganImages.Add(Widgets.Picture(opponents, $"Hooligan {i}", null, new Vector2(x, 60f), new Vector2(140f, 140f)));
            manager.hooliganRobotImages.Add(Widgets.Picture(opponents, $"Hooligan Robot {i}", null, new Vector2(x, -80f), new Vector2(100f, 100f)));
        }

        manager.crystalCoinBoard = Widgets.Picture(board, "Crystal Coin Board", BattleUiPictures.Crystal, new Vector2(330f, 330f), new Vector2(110f, 110f));
        manager.crystalCoinBoard.Color = BattleUiPictures.CopColor;
        // Both entries are the same white crystal, so choosing either leaves the look unchanged;
        // the colour comes from the image colour set above.
        manager.crystalCoinBoardSprites = [BattleUiPictures.Crystal, BattleUiPictures.Crystal];
        manager.crystalCoinText = Widgets.Label(board, "Crystal Coin Text", "", 44f, new Vector2(330f, 240f), new Vector2(180f, 60f));
        manager.crystalCoinText.Color = BattleUiPictures.CopColor;
        manager.SquadButtonText = Widgets.Label(board, "Squad Button Text", "", HouseText.SmallTextSize, Vector2.Zero, Vector2.Zero);
        manager.SquadButtonText.GameObject.SetActive(false);

        // With positions taken as centres, the text area runs from y 150 down to -410, exactly
        // where the first row of crystal figures begins. A taller area would run into them.
        manager.descriptionText = Widgets.Label(board, "Description Text", "", HouseText.SmallTextSize, new Vector2(0f, -130f), new Vector2(800f, 560f));
        manager.descriptionText.Bold = false;
        manager.descriptionText.Alignment = TextAnchor.UpperLeft;
        manager.descriptionText.Color = Color.White;
        // The figures form two columns and two rows; the rows are 40 apart, equal to a figure's
        // height, so they touch without overlapping.
        manager.crystalStartText = Figure(board, "Crystal Start Text", new Vector2(-200f, -430f));
        manager.crystalBankText = Figure(board, "Crystal Bank Text", new Vector2(200f, -430f));
        manager.crystalUsedText = Figure(board, "Crystal Used Text", new Vector2(-200f, -470f));
        manager.crystalGainedText = Figure(board, "Crystal Gained Text", new Vector2(200f, -470f));
        manager.resultTitleText = Widgets.Label(board, "Result Title Text", "", HouseText.SmallTextSize, Vector2.Zero, Vector2.Zero);
        manager.resultTitleText.GameObject.SetActive(false);
        // These are bare rects without a Button component, so they take no press of their own.
        manager.reportShowButton = Hidden(Widgets.Rect(board, "Report Show Button", Vector2.Zero, Vector2.Zero).GameObject);
        manager.reportHideButton = Hidden(Widgets.Rect(board, "Report Hide Button", Vector2.Zero, Vector2.Zero).GameObject);
        return manager;
    }

    static Text Figure(GameObject board, string name, Vector2 position)
    {
        Text text = Widgets.Label(board, name, "", HouseText.SmallTextSize, position, new Vector2(380f, 40f));
        text.Bold = false;
        text.Alignment = TextAnchor.MiddleLeft;
        text.Color = Color.White;
        return text;
    }

    // Flags read by the board's own code; nothing animates on them in the battle.
    static Animator Flags(GameObject holder, params string[] names)
    {
        var controller = new AnimatorController(holder.Name + " Flags");
        foreach (string name in names) controller.AddParameter(name, AnimatorParameterType.Bool);
        // A lone state without transitions lets the flags be set and read back while the animator
        // stays in Idle.
        controller.AddState("Idle", new AnimationClip(holder.Name + "_Idle", 0.01f));
        controller.DefaultState = "Idle";
        Animator animator = holder.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Returns the same object, so an element can be created, deactivated and assigned in one
    /// expression.
    /// </summary>
    static GameObject Hidden(GameObject element)
    {
        element.SetActive(false);
        return element;
    }
}
