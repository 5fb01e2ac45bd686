using System.Collections;
using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Frontend;

namespace Vexmora.Game.Records;

public partial class WorldManager
{
    /// <summary>
    /// The web time now: the received time plus the real seconds since it arrived, so pausing or slowing
    /// the game, or changing the device's clock, does not move the shop's clock.
    /// </summary>
    public DateTime GetCurrentTime() =>
        DateTime.SpecifyKind(startTime, DateTimeKind.Utc).AddSeconds(Time.RealTimeSinceStartup - connectionRealTime);

    /// <summary>Called when the web time has arrived, with <see cref="startTime"/> already set to it.</summary>
    public void SetupEverything()
    {
        Log.Info("ServerTime Success");
        serverTimeSuccess = true;
        connectionRealTime = Time.RealTimeSinceStartup;
        DataFactoryManager data = DataFactoryManager.data;
        if (data.alphaSetup) return;

        Log.Info("ALPHA SETUP");
        // The time may arrive after the player has left the menu; the first roll then waits for the next arrival.
        if (GameObject.Find("MainMenu")?.GetComponent<MainMenuControl>() is not { } menu)
        {
            Log.Warning("The main menu is not open: the first card roll waits for the next web time.");
            return;
        }
        if (menu.missionUnitsUnlockPending) StartRoutine(FirstRollOnceUnitsUnlocked(menu));
        else FirstRoll(menu, data);
    }

    // A fresh save gets its first squad a moment after the menu opens: offers priced before would count it as locked.
    IEnumerator FirstRollOnceUnitsUnlocked(MainMenuControl menu)
    {
        yield return new WaitUntil(() => !IsAlive(menu) || !menu.missionUnitsUnlockPending);
        DataFactoryManager data = DataFactoryManager.data;
        if (IsAlive(menu) && !data.alphaSetup) FirstRoll(menu, data);
    }

    void FirstRoll(MainMenuControl menu, DataFactoryManager data)
    {
        menu.RefreshAllCards();
        data.nextCardRefreshTime = GetCurrentTime();
        SetNextCardRefreshTime();
        data.alphaSetup = true;
        data.Save();
    }

    /// <summary>The next refresh falls at the refresh hour of the web time: today if it is still ahead, else tomorrow.</summary>
    public void SetNextCardRefreshTime()
    {
        DateTime now = GetCurrentTime();
        int hours = now.Hour < dailyCardRefreshHour
            ? dailyCardRefreshHour - now.Hour
            : dailyCardRefreshHour - now.Hour + 24;
        DateTime refresh = now.AddHours(hours).AddMinutes(-now.Minute).AddSeconds(-now.Second);
        Log.Info("Next Refresh Time : " + refresh.ToString(CultureInfo.InvariantCulture));
        DataFactoryManager.data.nextCardRefreshTime = refresh;
        DataFactoryManager.data.Save();
    }

    public bool HasTimePassed(DateTime time) => GetCurrentTime().Ticks >= time.Ticks;

    /// <summary>A bought card is off sale for an hour; the purchase itself saves.</summary>
    public void SetNextCardAvailabilityTime(int cardNum) =>
        DataFactoryManager.data.xpPurchaseCards[cardNum].nextActivationTime = GetCurrentTime().AddMinutes(60);
}
