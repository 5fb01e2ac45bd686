/*
 * Measures FrameDrawing.Build on a scene that stands ready before timing starts. Setup creates the
 * camera, sprites, canvas widgets and particle systems, then steps the host so that the effects
 * are already emitting. The benchmark itself never steps the host, so each call builds from the
 * same unchanged scene into the one shared list.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Bench;

/// <summary>One frame's draw list: 500 sprites, 50 interface widgets and 20 particle systems.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class DrawListBenchmark
{
    readonly DrawList list = new();

    [GlobalSetup]
    public void SetUp()
    {
        var host = new HeadlessHost();
        GameSortingLayers.Define();
        Screen.SetSize(540, 960);
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>().OrthographicSize = 6f;
        eye.Transform.Position = new Vector3(4f, 4.5f, -10f);

        var white = Texture2D.FromRgba("white", 1, 1, [255, 255, 255, 255]);
        var sprite = Sprite.Create(white, 1f);
        string[] layers = GameSortingLayers.BackToFront;
        for (int i = 0; i < 500; i++)
        {
            var renderer = new GameObject("sprite" + i).AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            // Positions repeat after 9 x 10 = 90 cells, so 500 sprites lie five or six deep.
            // Sprite 100 goes to x = 1, y = 1, the same cell as sprite 10.
            renderer.Transform.Position = new Vector3(i % 9, i / 9 % 10, 0f);
            renderer.SortingLayerName = layers[i % layers.Length];
            renderer.SortingOrder = -(i % 10) * 10;
            // Every seventh sprite, 72 in all, gets a grayscale value on its material, so the list
            // mixes changed and unchanged materials.
            if (i % 7 == 0) renderer.Material.SetFloat(MaterialEffects.Grayscale, 1f);
        }

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        for (int i = 0; i < 50; i++)
        {
            var node = new GameObject("widget" + i);
            node.Transform.SetParent(canvas.Transform, false);
            var rect = node.AddComponent<RectTransform>();
            rect.SizeDelta = new Vector2(200f, 80f);
            // Ten rows of five: x runs from -420 to 420 and y from -450 to 360.
            rect.AnchoredPosition = new Vector2(i % 5 * 210f - 420f, i / 5 * 90f - 450f);
            // Of the 50 widgets, 17 are rich text and 33 are partly filled images, 17 of those
            // with a button.
            if (i % 3 == 0)
            {
                var text = node.AddComponent<Text>();
                text.Content = $"<color=#24e7e5>{i}</color> crystals";
            }
            else
            {
                var image = node.AddComponent<Image>();
                image.Type = ImageType.Filled;
                image.FillMethod = i % 2 == 0 ? FillMethod.Horizontal : FillMethod.Radial360;
                image.FillAmount = 0.6f;
                if (i % 3 == 1) node.AddComponent<Button>();
            }
        }

        for (int i = 0; i < 20; i++)
        {
            var effect = new GameObject("effect" + i).AddComponent<ParticleSystem>();
            effect.Transform.Position = new Vector3(i % 9, i % 10, 0f);
            effect.Looping = true;
            effect.RateOverTime = 30f;
            effect.StartLifetime = 1f;
            effect.SortingLayerName = GameSortingLayers.Character;
        }
        host.Step(60); // particles out, layouts cached, as in a running battle
    }

    [Benchmark]
    public int BuildFrame()
    {
        // Returning the count gives BenchmarkDotNet a result to consume, so the work cannot be
        // optimised away.
        FrameDrawing.Build(list);
        return list.Count;
    }
}
