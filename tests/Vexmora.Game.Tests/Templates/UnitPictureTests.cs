using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.UnitTemplates;
using Xunit;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.UnitTemplateTests;

/// <summary>A unit's side, kind and robot type must read from its picture alone.</summary>
public class UnitPictureTests
{
    static Sprite Idle(UnitName name, FlagID side) => UnitLooks.FramesOf(UnitTemplateBuilder.Units.Entry(name), side).Idle[0];

    static bool[] Shape(Sprite sprite)
    {
        Texture2D texture = sprite.Texture;
        var shape = new bool[16 * 20];
        for (int x = 0; x < texture.Width; x++)
            for (int y = 0; y < texture.Height; y++)
                shape[y * 16 + x] = texture.GetPixel(x, y).A > 0f;
        return shape;
    }

    static int Differences(bool[] a, bool[] b) => a.Zip(b).Count(pair => pair.First != pair.Second);

    [Fact]
    public void Each_robot_type_has_a_silhouette_of_its_own_and_people_differ_from_robots()
    {
        // Runner, Assassin, Defender and a person; cops and hooligans share a shape and differ by colour.
        UnitName[] kinds = [UnitName.Junior, UnitName.Elka, UnitName.Kanji, UnitName.Maya];
        bool[][] shapes = kinds.Select(name => Shape(Idle(name, FlagID.Cop))).ToArray();
        for (int i = 0; i < shapes.Length; i++)
            for (int j = i + 1; j < shapes.Length; j++)
                Assert.True(Differences(shapes[i], shapes[j]) >= 12, $"{kinds[i]} and {kinds[j]} look alike");
        // Two robots of one type share the shape.
        Assert.Equal(0, Differences(Shape(Idle(UnitName.Junior, FlagID.Cop)), Shape(Idle(UnitName.Paco, FlagID.Cop))));
    }

    [Theory]
    [InlineData(UnitName.Junior)]
    [InlineData(UnitName.Maya)]
    public void The_side_shows_in_the_colour_of_the_same_shape(UnitName name)
    {
        Texture2D cop = Idle(name, FlagID.Cop).Texture, hooligan = Idle(name, FlagID.Hooligaan).Texture;
        int copBlue = 0, hooliganOrange = 0;
        for (int x = 0; x < cop.Width; x++)
            for (int y = 0; y < cop.Height; y++)
            {
                Color c = cop.GetPixel(x, y), h = hooligan.GetPixel(x, y);
                Assert.Equal(c.A > 0f, h.A > 0f);
                if (c == UnitPalette.Main(FlagID.Cop)) copBlue++;
                if (h == UnitPalette.Main(FlagID.Hooligaan)) hooliganOrange++;
            }
        Assert.True(copBlue >= 8 && hooliganOrange >= 8, $"{copBlue} blue, {hooliganOrange} orange pixels");
    }
}
