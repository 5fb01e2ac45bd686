/*
 * Plays a fresh game through the introductions into the menu and on into a battle, and inspects
 * the live objects of both scenes. The theory runs once with music left on and once with it
 * switched off through the settings screen. A shared helper checks buttons and music sources in
 * whichever scene is active, so it is called once in the menu and again after the battle has
 * loaded. The battle part then checks towers, effects and the appearance sound of the units.
 */
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.View;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Journeys;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Scenes;

/// <summary>The menu and the battle as the game builds them carry their sounds, effects and towers.</summary>
public class SceneDataTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Menu_and_battle_click_on_every_button_field_both_towers_and_keep_every_music_to_its_setting(bool music)
    {
        using Player player = Player.StartFresh();
        NewPlayerJourney.ThroughIntroductions(player);
        if (!music)
        {
            player.Press("SETTINGS");
            player.Press("MUSIC Toggle");
            player.Press("X");
        }
        // With music left alone this also shows that a fresh player starts with it on.
        Assert.Equal(music, DataFactoryManager.data.musicFlag);
        AssertClicksAndMusic(music, "Menu Music", "Introduction Music");
        player.WaitUntil(() => player.Finds("UNITS"), 2, "the menu");
        // Forgets the sounds of the earlier presses, so the click found below can only come from
        // UNITS.
        player.Host.Sound.Clear();
        player.Press("UNITS");
        Assert.Contains(player.Host.Sound.Played, sound => sound is { Clip: "Button_Click", Source: "Button Sound" });

        player.Press("X");
        player.WaitUntil(() => player.Finds("Play Button"), 2, "the menu");
        player.Press("PLAY 1-1");
        player.Press("PLAY 1-1");
        Assert.True(player.Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 1, 600));
        GameControl game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
        player.Host.Step(10);
        AssertClicksAndMusic(music, "Battle Music", "Tutorial Music");

        Assert.NotNull(game.copTowerInstance);
        Assert.NotNull(game.hooliganTowerInstance);
        // A reference can outlast its destroyed object, so the engine is asked whether the towers
        // still exist.
        Assert.True(EngineObject.IsAlive(game.copTower) && EngineObject.IsAlive(game.hooliganTower));
        Assert.NotNull(game.summonParticle);
        Assert.NotNull(Camera.Main!.GetComponent<CameraShake>());
        FireworkSound fireworks = game.winner!.GetComponent<FireworkSound>()!;
        // The length is checked as well because All is true for an empty array.
        Assert.True(game.winner.GetComponent<AudioSource>() != null && fireworks.sounds.Length > 0 && fireworks.sounds.All(clip => clip != null));

        WorldManager world = WorldManager.world;
        foreach (GameObject unit in world.cops.Concat(world.copRobots).Concat(world.hooligans).Concat(world.hooliganRobots))
            Assert.True(unit.GetComponent<MoveBehaviour>()!.appearSound?.Clip != null, $"{unit.Name} appears without a sound");
    }

    // Music is told apart from effects by its clips.
    static void AssertClicksAndMusic(bool music, params string[] expectedMusic)
    {
        // Inactive children are included below, so closed panels and hidden buttons are checked
        // too.
        List<GameObject> roots = SceneManager.ActiveScene.GetRootGameObjects();
        foreach (Button button in roots.SelectMany(root => root.GetComponentsInChildren<Button>(includeInactive: true)))
            Assert.True(button.GetComponent<ButtonSound>()?.clickSound != null, $"{button.GameObject.Name} has no click");

        // Either sign is enough to count as music. A source with a music clip but no
        // MusicIdentifier is therefore collected here and fails in the loop below, instead of
        // going unnoticed.
        List<AudioSource> musicSources = roots.SelectMany(root => root.GetComponentsInChildren<AudioSource>(includeInactive: true))
            .Where(source => source.Clip?.Name.StartsWith("Music_") == true || source.GetComponent<MusicIdentifier>() != null).ToList();
        // The expected names must be among those found; further music sources are allowed.
        Assert.Superset(expectedMusic.ToHashSet(), musicSources.Select(source => source.GameObject.Name).ToHashSet());

        foreach (AudioSource source in musicSources)
        {
            Assert.True(source.GetComponent<MusicIdentifier>() != null, $"{source.GameObject.Name} is not known as music");
            // Music does not follow the listener volume, so its own Mute flag has to carry the
            // setting: music on means Mute is false.
            Assert.True(source.IgnoreListenerVolume);
            Assert.Equal(!music, source.Mute);
        }
    }
}
