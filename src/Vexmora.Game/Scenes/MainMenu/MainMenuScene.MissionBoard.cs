/*
 * Builds the mission briefing and connects it to MissionBoardManager. What is visible depends on
 * flags: Flags makes an animator that holds named bools, the board keeps that animator, and a
 * FlagView reads the bools in LateUpdate and switches whole objects on or off. One such pair swaps
 * the squad's portraits for the opponents', another shows the report. Portrait makes the picture
 * buttons, whose clicks go back to the board with their column as index.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    /// <summary>An animator that only carries flags for others to read.</summary>
    static Animator Flags(GameObject holder, params string[] names)
    {
        var controller = new AnimatorController(holder.Name + " Flags");
        // The names must match those given to the FlagView that reads this animator, since the two
        // are linked by string alone.
        foreach (string name in names) controller.AddParameter(name, AnimatorParameterType.Bool);
        // The clip has no tweens, so the state gives the controller somewhere to rest without
        // moving anything on the holder.
        controller.AddState("Idle", new AnimationClip(holder.Name + "_Idle", 0.01f));
        controller.DefaultState = "Idle";
        var anim = holder.AddComponent<Animator>();
        anim.Controller = controller;
        return anim;
    }

    // The briefing: the mission line and the squad's or opponents' portraits with their purse on top, the report
    // (goals, hint, last result and the crystal figures) below, and the play button at the foot.
    static MissionBoardManager BuildMissionBoard(MainMenuControl menu, GameObject panel, Transform face)
    {
        var board = panel.AddComponent<MissionBoardManager>();
        board.mainMenu = menu;
        // The reference is taken now, so the menu's unitInfoBoardManager must be set before this
        // method runs.
        board.unitInfoBoardManager = menu.unitInfoBoardManager;
        board.everythingContainer = Flags(face.GameObject, "ReportShow", "ReportFastShow");

        board.missionNote = Label("Mission Note", face, new Vector2(0f, 500f), new Vector2(840f, 60f), "", 40f, MenuPictures.Gold, bold: true);

        GameObject units = Node("Unit Image Container", face, new Vector2(0f, 335f), new Vector2(860f, 250f));
        board.unitImageContainer = Flags(units, "HooliganShow");
        GameObject squad = Node("Squad Portraits", units.Transform, Vector2.Zero, new Vector2(860f, 250f));
        GameObject opponents = Node("Opponent Portraits", units.Transform, Vector2.Zero, new Vector2(860f, 250f));
        // The view sits on the container, not on either group, because a behaviour on a
        // switched-off object gets no LateUpdate and could not switch itself back on.
        var swap = units.AddComponent<FlagView>();
        swap.source = board.unitImageContainer;
        swap.flags = ["HooliganShow"];
        // While HooliganShow is set the opponents are shown; otherwise the squad is.
        swap.whenOn = opponents;
        swap.whenOff = squad;
        for (int i = 0; i < 3; i++)
        {
            // Each handler keeps its own copy of the column; with i itself every click would pass
            // 3, the value the loop ends on.
            int num = i;
            board.copImages.Add(Portrait($"Cop {i}", squad.Transform, i, 0, MenuPictures.Blue, () => board.ShowCopInfo(num)));
            board.copRobotImages.Add(Portrait($"Cop Robot {i}", squad.Transform, i, 1, MenuPictures.Green, () => board.ShowCopRobotInfo(num)));
            // The opponents take the same cells as the squad, which works because the FlagView
            // above shows only one of the groups.
            board.hooliganImages.Add(Portrait($"Hooligan {i}", opponents.Transform, i, 0, MenuPictures.Alert, () => board.ShowHooliganInfo(num)));
            board.hooliganRobotImages.Add(Portrait($"Hooligan Robot {i}", opponents.Transform, i, 1, MenuPictures.Alert,
                () => board.ShowHooliganRobotInfo(num)));
        }

        board.crystalCoinBoard = Box("Crystal Coin Board", face, new Vector2(330f, 335f), new Vector2(170f, 200f), Color.White, 30f);
        // Both sprites are made from the same measures as the board, so switching between them
        // keeps its shape.
        board.crystalCoinBoardSprites = [MenuPictures.BoxOf(170f, 200f, 30f), MenuPictures.BoxOf(170f, 200f, 30f)];
        board.crystalCoinBoard.Color = MenuPictures.PanelEdge;
        Picture("Purse Crystal", board.crystalCoinBoard.Transform, new Vector2(0f, 35f), new Vector2(90f, 90f), MenuPictures.Crystal, Color.White);
        board.crystalCoinText = Label("Crystal Coin Text", board.crystalCoinBoard.Transform, new Vector2(0f, -55f), new Vector2(160f, 60f), "", 44f,
            MenuPictures.Cyan, bold: true);
        // The field wants the label, not the button, and finds it as the button's first child.
        // TextButton must therefore keep its text at child 0, or the lookup fails.
        board.SquadButtonText = TextButton("Squad Button", face, new Vector2(0f, 180f), new Vector2(460f, 76f), "", 32f, MenuPictures.PanelEdge,
            Color.White, board.SquadButtonFunc).GameObject.Transform.GetChild(0).GetComponent<Text>()!;

        // The report takes the board's middle: the longest goals and hints, in French too, stay above the crystal lines.
        GameObject report = Node("Report", face, new Vector2(0f, -170f), new Vector2(860f, 600f));
        Box("Report Back", report.Transform, Vector2.Zero, new Vector2(860f, 600f), MenuPictures.Night.WithAlpha(0.7f), 30f);
        // Centred at 40 and 500 high, the text reaches from 290 down to -210, exactly where the
        // first crystal lines begin (-230 with a height of 40). A taller box or a lower centre
        // would run into them.
        board.descriptionText = Label("Description Text", report.Transform, new Vector2(0f, 40f), new Vector2(800f, 500f), "", HouseText.SmallTextSize, Color.White,
            TextAnchor.UpperLeft);
        board.crystalStartText = Label("Crystal Start Text", report.Transform, new Vector2(-200f, -230f), new Vector2(390f, 40f), "", HouseText.SmallTextSize, Color.White,
            TextAnchor.MiddleLeft);
        board.crystalBankText = Label("Crystal Bank Text", report.Transform, new Vector2(200f, -230f), new Vector2(390f, 40f), "", HouseText.SmallTextSize, Color.White,
            TextAnchor.MiddleLeft);
        board.crystalUsedText = Label("Crystal Used Text", report.Transform, new Vector2(-200f, -270f), new Vector2(390f, 40f), "", HouseText.SmallTextSize, Color.White,
            TextAnchor.MiddleLeft);
        board.crystalGainedText = Label("Crystal Gained Text", report.Transform, new Vector2(200f, -270f), new Vector2(390f, 40f), "", HouseText.SmallTextSize, Color.White,
            TextAnchor.MiddleLeft);
        // The result title is written by the battle; in the menu it only frames a result the record carries.
        board.resultTitleText = Label("Result Title Text", report.Transform, Vector2.Zero, Vector2.Zero, "", HouseText.SmallTextSize, Color.White);
        board.resultTitleText!.GameObject.SetActive(false);

        // Placed on the face for the same reason as the portrait swap: the report cannot wake
        // itself once it is off.
        var reportView = face.GameObject.AddComponent<FlagView>();
        reportView.source = board.everythingContainer;
        // Either flag alone shows the report, so both must be cleared to hide it.
        reportView.flags = ["ReportShow", "ReportFastShow"];
        // whenOff stays null and FlagView skips it, so the show and hide buttons are not switched
        // by this view.
        reportView.whenOn = report;
        board.reportShowButton = TextButton("Report Show Button", face, new Vector2(0f, -170f), new Vector2(360f, 90f), Localization.Get("REPORT"),
            38f, MenuPictures.Blue, MenuPictures.Night, () => board.ReportShow(true)).GameObject;
        // The returned animator is not stored, so code that sets Blink has to fetch it from the
        // reportShowButton object.
        Flags(board.reportShowButton, "Blink");
        board.reportHideButton = TextButton("Report Hide Button", face, new Vector2(390f, 80f), new Vector2(70f, 70f), "-", 44f,
            MenuPictures.PanelEdge, Color.White, () => board.ReportShow(false)).GameObject;
        return board;
    }

    /// <summary>
    /// Row 0 is the larger, upper row and row 1 the smaller one below. Column 2 of row 0 gives a
    /// 150 unit picture at (50, 55); in row 1 it is 110 units at (50, -65).
    /// </summary>
    static Image Portrait(string name, Transform parent, int column, int row, Color frame, Action onClick)
    {
        var position = new Vector2(-330f + column * 190f, row == 0 ? 55f : -65f);
        float size = row == 0 ? 150f : 110f;
        // Made before the button so it lies beneath, and 12 units larger so that 6 show on each
        // side.
        Box(name + " Frame", parent, position, new Vector2(size + 12f, size + 12f), frame.WithAlpha(0.45f), 24f);
        Button button = PictureButton(name, parent, position, new Vector2(size, size), MenuPictures.Box, Color.White, onClick);
        return button.GetComponent<Image>()!;
    }
}
