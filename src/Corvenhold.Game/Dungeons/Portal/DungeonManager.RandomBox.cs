/*
 * Times the falling-box event, starts it and closes it. GoToPortal waits, checks that the event
 * may run and calls StartRandomBox, which clears the screen and shows the boxes. The boxes count
 * catches and misses in the shared counters and call SettleRandomBox when the sum reaches the
 * list's size. That offers the reward, zeroes the counters and starts the timer again. BuildPortal
 * has to fill randomBoxList beforehand.
 */
namespace Corvenhold.Game;

// Every few minutes the portal rains boxes, and the player catches what they can.
public sealed partial class DungeonManager
{
    /// <summary>
    /// Also sets how many icons the reward popup draws.
    /// </summary>
    public const int FallingBoxes = 10;

    public readonly List<SceneObject> randomBoxList = [];
    public int randomBoxSuccessCount;
    public int randomBoxFailCount;

    /// <summary>Boxes are falling.</summary>
    public bool isRandomBoxTime;

    /// <summary>The event was put off, so the timer's next wait is the short one.</summary>
    public bool isRandomBoxTimeStopped;
    public bool isRandomBoxTimeStoppedByAd;

    private Routine? goToPortalCoroutine;

    private bool IsPlayerBusy => CheckBossModeWithSkill() || Ui.isCharacterTouchBlock || Ui.activePopUp != null;

    public void InvokeGoToPortalCoroutine()
    {
        if (Player.isPortalOpenChecked)
            Restart(ref goToPortalCoroutine, GoToPortal());
    }

    public void StopGoToPortalCoroutine()
    {
        goToPortalCoroutine?.Stop();
        goToPortalCoroutine = null;
    }

    /// <summary>Starts the timer again if it ran out while the event was switched off.</summary>
    public void ResumePortalTimer()
    {
        // A timer still running is left alone, so its wait does not begin again.
        if (goToPortalCoroutine is not { IsRunning: true })
            InvokeGoToPortalCoroutine();
    }

    public IEnumerator<Wait> GoToPortal()
    {
        while (true)
        {
            var seconds = Values.goToPortalDefaultCycle;
            // The short wait is used once: the flags are cleared here, and being busy again sets
            // the first one anew.
            if (isRandomBoxTimeStopped)
            {
                seconds = Values.goToPortalStoppedCycle;
                isRandomBoxTimeStopped = isRandomBoxTimeStoppedByAd = false;
            }
            yield return Wait.RealSeconds(seconds);

            // Ends the timer for good; ResumePortalTimer can start it again.
            if (Player.randomBoxEventOff)
                yield break;
            // With less than one idle coin the round is skipped and the next wait is the default
            // one, since the flag stays clear.
            if (curRegionData.curIdleCoin < 1)
                continue;
            if (!IsPlayerBusy)
                break;
            isRandomBoxTimeStopped = true;
        }
        Sound.PlayPortalActivate();
        SetCameraToPortal();
        StartRandomBox();
    }

    /// <summary>
    /// The delay is scaled by game speed: 3 at double speed is passed on as 6.
    /// </summary>
    public void DelayStartRandomBox(float delayTime) => Delay(delayTime * Time.Scale, StartRandomBox);

    public void StartRandomBox()
    {
        if (isRandomBoxTime)
            return;
        CameraManager.instance.ResetFieldOfView();
        Ui.ClearScreen();
        Shop.SlotCompact();
        Ui.UnselectEquipItem();
        GameManager.instance.ForceGC();
        // Set before the boxes appear, because they do not fall while the flag is off.
        SetRandomBoxTime(true);
        foreach (var box in randomBoxList)
            box.SetActive(true);
    }

    /// <summary>Every box has been caught or missed.</summary>
    internal void SettleRandomBox()
    {
        SetRandomBoxTime(false);
        if (randomBoxSuccessCount > 0)
        {
            OfferRandomBoxReward(randomBoxSuccessCount);
        }
        else
        {
            Ui.ShowNotice(Localized("랜덤박스 획득 실패", "Random box acquisition failed"), 1, touchBlock: true);
            if (!Player.firsthDungeonUpgradeChecked)
                IntroduceUpgrades();
        }
        CameraManager.instance.isScreenTouchable = true;
        InitBoosters();
        // Reset after the reward has read the count. Left at 10, the sum would be 11 after the
        // next box and never match the list's size again.
        randomBoxSuccessCount = randomBoxFailCount = 0;
        InvokeGoToPortalCoroutine();
    }

    private void SetRandomBoxTime(bool running)
    {
        isRandomBoxTime = running;
        Ui.upperButtonsPanel.SetActive(!running);
        Ui.curRegionNotice.Object.SetActive(!running);
        Ui.catchPrompt.SetActive(running);
    }

    private void BuildPortal()
    {
        Object.Add(new SceneObject(nameof(Portal)) { LocalPosition = Scenery.PortalCenter }).AddComponent<Portal>();
        // Tops the list up to FallingBoxes; the boxes start hidden and are reused in every event.
        while (randomBoxList.Count < FallingBoxes)
            randomBoxList.Add(Object.Add(new SceneObject(nameof(RandomBox)).Hidden()).AddComponent<RandomBox>().Object);
    }
}
