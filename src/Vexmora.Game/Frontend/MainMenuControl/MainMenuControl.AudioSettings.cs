using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public Slider musicVolumeSlider = null!;
    public Slider soundVolumeSlider = null!;
    public Image musicToggleImage = null!;
    public Image soundToggleImage = null!;
    public Sprite? onSprite;
    public Sprite? offSprite;

    /// <summary>Opens the settings on the saved values: the sliders and switches show what the save holds.</summary>
    public void OpenAudioPanel()
    {
        RefreshSettingsPanel();
        OpenPanel(audioPanel, audioPanelAnim);
        PlayEffect(panelOpenSound);
    }

    public void CloseAudioPanel()
    {
        ClosePanel(audioPanel, audioPanelAnim);
        PlayEffect(panelCloseSound);
    }

    /// <summary>Shows the saved sound and music settings and the advert removal while it is still for sale.</summary>
    public void RefreshSettingsPanel()
    {
        DataFactoryManager data = DataFactoryManager.data;
        removeAdsButton?.SetActive(!data.removeAds);
        musicVolumeSlider.Value = data.musicVolume;
        soundVolumeSlider.Value = data.soundVolume;
        musicToggleImage.Sprite = data.musicFlag ? onSprite : offSprite;
        soundToggleImage.Sprite = data.soundFlag ? onSprite : offSprite;
    }

    /// <summary>The effects follow the listener; the menu music ignores it and keeps playing.</summary>
    public void SoundToggle()
    {
        DataFactoryManager data = DataFactoryManager.data;
        data.soundFlag = !data.soundFlag;
        data.Save();
        AudioListener.Volume = data.soundFlag ? 1f : 0f;
        RefreshSettingsPanel();
    }

    public void MusicToggle()
    {
        DataFactoryManager data = DataFactoryManager.data;
        data.musicFlag = !data.musicFlag;
        data.Save();
        MusicIdentifier.FollowMusicSetting(musicSource, data.musicFlag);
        // The introductions' music is music too; it would otherwise keep the setting of the menu's opening.
        if (introductionMusic != null) MusicIdentifier.FollowMusicSetting(introductionMusic, data.musicFlag);
        RefreshSettingsPanel();
    }

    // The volumes are only kept and shown: the audio follows the two switches.
    public void OnMusicVolumeSliderChange()
    {
        DataFactoryManager.data.musicVolume = musicVolumeSlider.Value;
        DataFactoryManager.data.Save();
    }

    public void OnSoundVolumeSliderChange()
    {
        DataFactoryManager.data.soundVolume = soundVolumeSlider.Value;
        DataFactoryManager.data.Save();
    }
}
