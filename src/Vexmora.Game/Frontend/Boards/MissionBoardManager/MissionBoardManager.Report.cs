/*
 * Switches the report view through animator flags, keeping exactly one of the show and hide
 * buttons active.
 */
namespace Vexmora.Game.Frontend;

public partial class MissionBoardManager
{
    public void ReportFastShow()
    {
        everythingContainer.SetBool("ReportFastShow", true);
        reportShowButton.SetActive(false);
        reportHideButton.SetActive(true);
        StopBlink();
    }

    public void ReportShow(bool flag)
    {
        everythingContainer.SetBool("ReportShow", flag);
        // Hiding must also clear the fast flag, which otherwise stays set after ReportFastShow.
        if (!flag) everythingContainer.SetBool("ReportFastShow", false);
        reportShowButton.SetActive(!flag);
        reportHideButton.SetActive(flag);
        StopBlink();
    }

    void StopBlink() => reportShowButton.GetComponent<Engine.Animator>()?.SetBool("Blink", false);
}
