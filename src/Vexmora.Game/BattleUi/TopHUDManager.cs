using System.Globalization;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>The top display on the battle's "TopHUD" object: the notices over both purses and the cash register.</summary>
public class TopHUDManager : Behaviour
{
    static readonly Color Gain = new(0f, 1f, 1f, 1f);
    static readonly Color Spend = new(1f, 0f, 0f, 1f);

    /// <summary>The notices over the cops' and the hooligans' purses, each with a text and an animator.</summary>
    public GameObject? copCrystalNotification;
    public GameObject? hooliganCrystalNotification;
    /// <summary>The cash-register sound; it plays on while the game is paused.</summary>
    public AudioSource? topHUDAudio;

    protected override void Start()
    {
        topHUDAudio = GetComponent<AudioSource>();
        // The register also sounds after a rewarded advert, while the listener may still be paused.
        if (topHUDAudio != null) topHUDAudio.IgnoreListenerPause = true;
    }

    /// <summary>The only notice with a sound: the cops' gains ring the register.</summary>
    public void CopBadgeCoinIncrease(int amount)
    {
        Notify(copCrystalNotification, "+", amount, Gain);
        PlayCashRegister();
    }

    public void CopBadgeCoinDecrease(int amount) => Notify(copCrystalNotification, "-", amount, Spend);

    public void HooliganBadgeCoinIncrease(int amount) => Notify(hooliganCrystalNotification, "+", amount, Gain);

    public void HooliganBadgeCoinDecrease(int amount) => Notify(hooliganCrystalNotification, "-", amount, Spend);

    public void PlayCashRegister() => topHUDAudio?.Play();

    static void Notify(GameObject? notice, string sign, int amount, Color colour)
    {
        if (!IsAlive(notice)) return;
        Text? text = notice!.GetComponentInChildren<Text>(includeInactive: true);
        if (text != null)
        {
            text.Content = sign + amount.ToString(CultureInfo.InvariantCulture);
            text.Color = colour;
        }
        notice.GetComponent<Animator>()?.SetTrigger("Appear");
    }
}
