using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game;

namespace Vexmora.Render.Tests;

/// <summary>
/// The menu and the first battle as a new player sees them in the default window: the real start-up on a
/// fresh save, taps where the widgets are, and the pixels of the drawn frame.
/// </summary>
[Collection(WindowCollection.Name)]
public class MenuWindowTests(HiddenWindow window)
{
    static bool IsCyan(Color c) => c.R < 0.4f && c.G > 0.7f && c.B > 0.7f;

    static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }

    /// <summary>Along the middle of a slider's track: filled (cyan) up to the value, the bare track after it.</summary>
    static void AssertFilledTo(Frame frame, GameObject track, float value)
    {
        var (min, max) = GameInWindow.ScreenRect(track);
        float y = (min.Y + max.Y) / 2f;
        for (float t = 0.05f; t < 1f; t += 0.1f)
        {
            if (MathF.Abs(t - value) < 0.08f) continue; // the handle stands there
            Color c = frame.At(new Vector2(min.X + (max.X - min.X) * t, y));
            Assert.True(IsCyan(c) == t < value, $"{track.Name} at {t:0.00} of its length drew {c} with the value at {value}");
        }
    }

    [DisplayFact]
    public void The_sound_slider_opens_on_the_saved_volume_and_follows_a_drag()
    {
        using var game = new GameInWindow(window).ToMenu().PastIntroductions();
        Assert.Equal(1f, DataFactoryManager.data.soundVolume);

        game.Tap("Settings Button");
        GameObject sound = GameInWindow.Find("SOUND Volume");
        AssertFilledTo(game.Draw(), sound, 1f);
        AssertFilledTo(game.Draw(), GameInWindow.Find("MUSIC Volume"), 1f);

        var (min, max) = GameInWindow.ScreenRect(sound);
        float y = (min.Y + max.Y) / 2f;
        game.Drag(new Vector2(max.X - 4f, y), new Vector2(min.X + (max.X - min.X) * 0.3f, y));
        Assert.Equal(0.3f, DataFactoryManager.data.soundVolume, 0.02f);
        AssertFilledTo(game.Draw(), sound, 0.3f);
    }

    [DisplayFact]
    public void The_squad_level_arrows_point_the_way_they_step()
    {
        using var game = new GameInWindow(window).ToMenu().PastIntroductions();
        game.Tap("Units Button");
        Frame frame = game.Draw();

        // A triangle is tall at its base and narrows to its point: compare the lit height of its two ends.
        foreach (var (name, pointsLeft) in new[] { ("Squad Level Down", true), ("Squad Level Up", false) })
        {
            var (min, max) = GameInWindow.ScreenRect(GameInWindow.Find(name));
            int third = (int)((max.X - min.X) / 3f);
            int LitIn(int fromX, int toX)
            {
                int lit = 0;
                for (int x = fromX; x < toX; x++)
                    for (int y = (int)min.Y; y < (int)max.Y; y++)
                        if (IsCyan(frame.At(x, y))) lit++;
                return lit;
            }
            int left = LitIn((int)min.X, (int)min.X + third), right = LitIn((int)max.X - third, (int)max.X);
            Assert.True(left + right > 50, $"{name}: no arrow drawn");
            Assert.True(pointsLeft ? left < right : right < left, $"{name}: {left} lit on the left, {right} on the right");
        }
    }

    [DisplayFact]
    public void Unit_names_on_the_squad_cards_stand_as_tall_as_the_smallest_menu_text()
    {
        using var game = new GameInWindow(window).ToMenu().PastIntroductions();
        game.Tap("Units Button");
        Frame frame = game.Draw();

        // The letters' height in pixels: the rows of the name's rect where its ink is drawn.
        Text name = EngineObject.FindAllOfType<Text>().Single(text => text.GameObject.Name == "Name" && text.Content == "Vidiz");
        // The middle of the rect only: the card's rounded corners reach into its ends.
        var (min, max) = GameInWindow.ScreenRect(name.GameObject);
        int width = (int)(max.X - min.X);
        bool IsInk(Color c) => MathF.Abs(c.R - name.Color.R) + MathF.Abs(c.G - name.Color.G) + MathF.Abs(c.B - name.Color.B) < 0.08f;
        var inkRows = Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
            .Where(y => Enumerable.Range((int)min.X + width / 5, width * 3 / 5).Any(x => IsInk(frame.At(x, y))))
            .ToArray();
        // A capital's fully inked height is about 0.6 of the text size, here in window pixels (half the menu's units).
        float smallest = HouseText.SmallTextSize * GameInWindow.Width / Screen.ReferenceWidth * 0.6f;
        int tall = inkRows.Length == 0 ? 0 : inkRows[^1] - inkRows[0] + 1;
        Assert.True(tall >= smallest, $"the name's letters stand {tall} pixels tall, the smallest text's {smallest}");

        AssertNoTextBelowTheSmallest();
    }

    /// <summary>Every text of the scene's screen, shown now or on a later board, is at least the smallest size.</summary>
    static void AssertNoTextBelowTheSmallest()
    {
        var small = EngineObject.FindAllOfType<Canvas>()
            .Where(canvas => canvas.RenderMode == CanvasRenderMode.ScreenSpace)
            .SelectMany(canvas => canvas.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
            .Where(text => text.FontSize < HouseText.SmallTextSize)
            .Select(text => $"{text.GameObject.Name} ({text.FontSize})");
        Assert.Empty(small);
    }

    [DisplayFact]
    public void In_the_first_battle_the_Next_label_stays_readable_through_its_glow_and_no_text_is_too_small()
    {
        using var game = new GameInWindow(window).ToMenu().PastIntroductions();
        game.Tap("Play Button");
        game.Tap("Play Battle Button");
        Assert.True(game.Host.RunUntil(() => GameObject.Find("NextButton") != null, 1200), "the first tip never asked for Next");
        Text label = GameInWindow.Find("NextButton").Transform.GetChild(0).GetComponent<Text>()!;
        AssertNoTextBelowTheSmallest();

        // One pulse of the glow, a frame in every four: the label's letters against the face around them.
        for (int step = 0; step < 14; step++)
        {
            Frame frame = game.Draw();
            var (min, max) = GameInWindow.ScreenRect(label.GameObject);
            var shades = new List<float>();
            for (int y = (int)min.Y; y < (int)max.Y; y++)
                for (int x = (int)min.X; x < (int)max.X; x++)
                    shades.Add(Luminance(frame.At(x, y)));
            shades.Sort();
            float letters = shades[shades.Count / 50], face = shades[shades.Count / 2];
            float contrast = (face + 0.05f) / (letters + 0.05f);
            Assert.True(contrast >= 4.5f, $"frame {step * 4} of the pulse: the label's contrast is {contrast:0.0} to 1");
            game.Host.Step(4);
        }
    }
}
