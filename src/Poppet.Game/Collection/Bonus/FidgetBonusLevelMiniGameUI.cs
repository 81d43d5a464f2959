/*
 * Leads the player through a bonus play, from intro to clock to finish screen, and round again on
 * a replay. OnPrepareMiniGame starts the intro and listens to the level; the intro's end calls
 * BonusAndTimeUp, which clears the screen and starts the countdown and the level together. The
 * level's own events then bring up the finish panel or a replay. OnFinishGame undoes what the
 * preparation and the intro changed, and so must run before the next preparation.
 */
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Utilities.Widgets;
using static Poppet.Game.Collection.Bonus.FidgetBonusLevelFinishPanel;

namespace Poppet.Game.Collection.Bonus;

/// <summary>The bonus level's panel: its intro, its clock and its own finish screen.</summary>
public sealed class FidgetBonusLevelMiniGameUI : BaseMiniGameUI<FidgetBonusLevelMiniGame>
{
    /// <summary>The clip that each of the panel's animators plays; their first clips are their rest.</summary>
    public const string PlayClip = "Play";

    private const float BonusLeavesAt = 0.8f;
    private const float BonusLeavingSeconds = 0.4f;
    /// <summary>
    /// The clock sets off at 0.9 and arrives at 1.4 seconds, after the banner, which leaves from
    /// 0.8 to 1.2; the play begins at 1.4.
    /// </summary>
    private const float ClockLeavesAt = BonusLeavesAt + 0.1f;
    private const float ClockLeavingSeconds = 0.5f;
    private const float AlarmShare = 0.25f;

    private static readonly Vector2 HandPlace = new(0.7f, 0.3f);

    public SceneObject timingPanel = null!;
    public CountdownClockWidget clockWidget = null!;
    public SceneObject clockTransform = null!;
    public SceneObject bonusTransform = null!;
    public Image clockBar = null!;
    public Animator clockAnim = null!;
    public float endYBonus;
    public float endYTime;
    public Animator clock = null!;

    /// <summary>The intro, whose end calls <see cref="BonusAndTimeUp"/>.</summary>
    public Animator bonus = null!;

    public Label timerText = null!;
    public Image timerImage = null!;
    public FidgetBonusLevelFinishPanel customFinishPanel = null!;

    private FidgetBonusLevelMiniGame? bonusLevel;
    private float totalTime;
    private bool clockAnimStarted;
    private Vector3 initialBonusPos;
    private Vector3 initialClockPos;
    private Color initialTimerColor;

    /// <summary>Clears the intro away, and then lets the play begin, unless the play was left during the intro.</summary>
    public void BonusAndTimeUp()
    {
        // OnFinishGame clears the field, so an intro that ends after that starts nothing.
        if (bonusLevel is not { } level)
        {
            return;
        }

        _ = new Sequence(level)
            .Insert(BonusLeavesAt, bonusTransform.LocalMoveYTo(endYBonus, BonusLeavingSeconds).Eased(Ease.InBack))
            .Insert(ClockLeavesAt, clockTransform.LocalMoveYTo(endYTime, ClockLeavingSeconds).Eased(Ease.InOutBack))
            .Then(() =>
            {
                bonus.Rewind();
                StartGameTime();
                level.ActivateInput();
            });
    }

    public void StartGameTime()
    {
        clockWidget.StartCountdown(totalTime);
        // OnFinishGame takes this off again; without that, a replay would add it a second time.
        clockWidget.OnCountdownFinished += HideClock;
        RequestHideTutorial();
    }

    /// <summary>Shows the time left on the bar, and rings the clock through the last of it.</summary>
    public void UpdateTimeText()
    {
        var timing = bonusLevel!.CurrentTiming;
        // A total of 0 counts as over at once, so the division below never meets it. With 20
        // seconds in all, 16 played leave 0.2 on the bar, which is under AlarmShare and sets off
        // the ringing.
        var isOver = timing >= totalTime;
        clockBar.FillAmount = isOver ? 0 : 1 - timing / totalTime;
        if (isOver)
        {
            clockAnim.Rewind();
        }
        else if (clockBar.FillAmount < AlarmShare && !clockAnimStarted)
        {
            // Remembers that the ringing has begun, so that later calls do not start the clip
            // afresh.
            clockAnimStarted = true;
            clockAnim.Play(PlayClip);
        }
    }

    protected override void Awake()
    {
        // Taken before a tween has moved either object, since OnFinishGame puts them back here for
        // the next intro.
        initialBonusPos = bonusTransform.LocalPosition;
        initialClockPos = clockTransform.LocalPosition;
        initialTimerColor = timerText.Color;
    }

    protected override void OnPrepareMiniGame(FidgetBonusLevelMiniGame miniGame)
    {
        // Comes first because the intro's animators sit inside this panel, and HideClock switched
        // it off at the end of the last play.
        timingPanel.SetActive(true);
        bonusLevel = miniGame;
        totalTime = RemoteConfigs.FidgetBonusLevelTime;
        if (genericTutorialType != TutorialType.None)
        {
            RequestShowTutorial(genericTutorialType, HandPlace);
        }

        bonus.Play(PlayClip);
        clock.Play(PlayClip);
        clockAnimStarted = false;
        customFinishPanel.HidePanel();
        timerText.Text = $"{totalTime}";
        timerText.Color = timerImage.Color = initialTimerColor;
        timerImage.FillAmount = 1;
        miniGame.OnCustomFinish += ShowFinishPanel;
        miniGame.OnReplayStart += Replay;
    }

    protected override void OnFinishGame(FidgetBonusLevelMiniGame miniGame)
    {
        bonusTransform.LocalPosition = initialBonusPos;
        clockTransform.LocalPosition = initialClockPos;
        customFinishPanel.HidePanel();
        clockWidget.StopCountdown();
        // Harmless if the play ended during the intro, before the handler was added: removing an
        // absent handler does nothing.
        clockWidget.OnCountdownFinished -= HideClock;
        miniGame.OnCustomFinish -= ShowFinishPanel;
        miniGame.OnReplayStart -= Replay;
        bonusLevel = null;
    }

    private void HideClock()
    {
        clock.Rewind();
        timingPanel.SetActive(false);
    }

    private void ShowFinishPanel()
    {
        // Keeps a configured number within the real modes: 5 becomes 1, Replay, and -1 becomes 0,
        // ExtraCoin.
        var mode = Math.Clamp(RemoteConfigs.FidgetBonusLevelFinishPanelMode, 0, (int)PanelMode.Count - 1);
        RequestChangeInfoText("");
        customFinishPanel.ShowPanel(bonusLevel!, (PanelMode)mode);
    }

    private void Replay()
    {
        // Kept in a local because OnFinishGame clears the field. It also removes this handler and
        // OnPrepareMiniGame adds it back, which does not disturb the event now being raised.
        var level = bonusLevel!;
        OnFinishGame(level);
        OnPrepareMiniGame(level);
        OnStartMiniGame(level);
        // Brings back the instruction that ShowFinishPanel blanked.
        RequestChangeInfoText(LocalizationManager.GetText(localizedKey));
    }
}
