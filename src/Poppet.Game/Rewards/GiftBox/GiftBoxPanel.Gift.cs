/*
 * Runs the opening of a full box, from showing it to sending the toy away. GetGiftBox shows the
 * box and its open button; a claim then goes through TryUnlockToy, which picks, unlocks and spawns
 * a toy, and RiseFrom, which animates it. OfferSecondToy either ends the level or offers one more
 * toy for an advert from the second box. The toy on show is kept in giftFidget, so TryUnlockToy
 * must succeed before RiseFrom or FlyOff uses it.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;

namespace Poppet.Game.Rewards.GiftBox;

// Once the box is full: a toy rises out of it, perhaps a second one, and the last flies off to the collection.
public sealed partial class GiftBoxPanel
{
    public const string Open = "Open";
    /// <summary>
    /// OpeningBox builds its clip from the same constant, so a change here moves the lid's burst
    /// and the toy's rise together.
    /// </summary>
    public const float FirstOpeningTime = 1;
    public const float SecondOpeningTime = 2;

    /// <summary>How long a box stays after its toy has begun to rise.</summary>
    public const float BoxLingerTime = 0.2f;

    private const float GrowDuration = 0.7f;
    private const float RiseDuration = 0.5f;
    private const float AdmireTime = 1;
    private const float FlyOffDelay = 0.3f;
    private const float FlyOffDuration = 0.5f;

    public SceneObject giftBox = null!;
    public Animator giftBoxAnimator = null!;
    public SceneObject anotherGiftBox = null!;
    public Animator anotherGiftBoxAnimator = null!;
    public SceneObject fidgetParent = null!;
    public SceneObject light = null!;
    public SerializedDictionary<FidgetType, Vector3> modelRotationOverride = [];
    public Button claimButton = null!;
    public Button rewardedClaimButton = null!;
    public Button getMoreButton = null!;

    private readonly RewardedOffer claimOffer = new("GiftBox_RewardedClaim", GameScreen);
    private readonly RewardedOffer secondToyOffer = new("GiftBox_GetMore", GameScreen);
    /// <summary>
    /// The latest toy spawned. FlyOff destroys the object but leaves this reference in place.
    /// </summary>
    private SceneObject giftFidget = null!;

    /// <summary>Raised when the toy has flown off towards the collection button.</summary>
    public event Action? OnGiftTaken;

    /// <summary>Whether the box was opened on this showing.</summary>
    public bool IsOpenedGiftBox { get; private set; }

    private FidgetCollectionManager Collection => GameManager.fidgetCollectionManager;

    private void GetGiftBox()
    {
        (RemoteConfigs.IsRewardedGiftClaim ? rewardedClaimButton : claimButton).Object.SetActive(true);
        giftBox.SetActive(true);
        // The filling picture and the coins shrink to nothing to make room. OnShowPanel sets their
        // scale back to one for the next showing.
        giftBox2dVisual.ScaleTo(0, ShrinkDuration);
        coinRewardField.ScaleTo(0, ShrinkDuration);
    }

    private void ClaimButtonClicked() => ClaimPrize(fromReward: false);

    /// <summary>
    /// Nothing is locked before the advert, so a missed one needs no undoing. TryUnlockToy locks
    /// the buttons when the reward comes.
    /// </summary>
    private void RewardedClaimButtonClicked() => claimOffer.Take(() => ClaimPrize(fromReward: true));

    private void ClaimPrize(bool fromReward)
    {
        if (TryUnlockToy(fromReward ? "GiftBoxRewarded" : "GiftBox"))
        {
            IsOpenedGiftBox = true;
            RiseFrom(giftBox, giftBoxAnimator, FirstOpeningTime).Then(OfferSecondToy);
        }
    }

    private void OfferSecondToy()
    {
        // There is no second offer if the first toy was itself behind an advert, if no locked toy
        // can be found or if no advert is ready. The toy found here is only a test; the one given
        // is picked anew after the advert.
        if (RemoteConfigs.IsRewardedGiftClaim || ChooseToy() is null || !RewardedOffer.IsAdvertReady)
        {
            ClaimFinishSequence(fromReward: true, AdmireTime);
            return;
        }

        // Only the plain claim button can be showing here, since the rewarded variant has returned
        // above.
        claimButton.Object.SetActive(false);
        getMoreButton.Object.SetActive(true);
        SetInteractableButtons(true);
    }

    private void GetMoreButtonClicked() => secondToyOffer.Take(() =>
    {
        // The first toy must leave before TryUnlockToy replaces giftFidget, or the new toy would
        // be sent off in its place.
        FlyOff(giftFidget);
        IsOpenedGiftBox = TryUnlockToy("GiftBoxGetMore");
        if (IsOpenedGiftBox)
        {
            RiseFrom(anotherGiftBox, anotherGiftBoxAnimator, SecondOpeningTime)
                .Then(() => ClaimFinishSequence(fromReward: true, AdmireTime));
        }
    });

    /// <summary>
    /// A rare toy is tried first and a common one only if that finds none. Null means that both
    /// searches came back empty.
    /// </summary>
    private FidgetData? ChooseToy() =>
        Collection.GetRandomLockedFidget(FidgetTier.Rare, autoShiftTier: true)
        ?? Collection.GetRandomLockedFidget(FidgetTier.Common, autoShiftTier: true);

    /// <summary>Ends the level instead when the debug options have unlocked everything in the meantime.</summary>
    private bool TryUnlockToy(string origin)
    {
        SetInteractableButtons(false);
        if (ChooseToy() is not { } toy)
        {
            Finish(canShowInterstitial: false);
            return false;
        }

        Collection.UnlockFidgetForFree(toy, origin);
        // Spawned at scale 0, so it stays unseen until RiseFrom lets it grow.
        giftFidget = fidgetParent.Spawn(toy.CreateFidget().OnLayer(Canvas.UILayer).Scaled(0)).Object;
        if (modelRotationOverride.TryGetValue(toy.FidgetType, out var angles))
        {
            giftFidget.LocalEulerAngles = angles;
        }

        return true;
    }

    /// <summary>
    /// With an opening time of 1 the box is triggered at once, the toy starts at 1 s, the box goes
    /// at 1.2 s, the rise ends at 1.5 s and the growth at 1.7 s. The target height is worked out at
    /// the call, so the toy must already be in place.
    /// </summary>
    private Sequence RiseFrom(SceneObject box, Animator animator, float openingTime)
    {
        box.SetActive(true);
        animator.SetTrigger(Open);
        return new Sequence(this)
            .Append(giftFidget.ScaleTo(1, GrowDuration).Eased(Ease.OutBack))
            .Join(giftFidget.MoveTo(giftFidget.Position + Vector3.Up, RiseDuration))
            .CallAt(BoxLingerTime, () => box.SetActive(false))
            .Delayed(openingTime);
    }

    /// <summary>
    /// A true fromReward rules out the interstitial. The toy flies only when the end action runs,
    /// and the event follows after its flight, so listeners hear it once the toy is gone.
    /// </summary>
    private void ClaimFinishSequence(bool fromReward, float delay) =>
        Tweens.After(delay, () => Finish(!fromReward, () => FlyOff(giftFidget).Delayed(FlyOffDelay).Then(() =>
        {
            light.SetActive(false);
            OnGiftTaken?.Invoke();
        })));

    private Sequence FlyOff(SceneObject toy)
    {
        // The middle of the right screen edge, but at the toy's own depth, so that it does not
        // move nearer or farther on its way.
        var rightEdge = UICamera.ViewportToWorld(new Vector3(1, 0.5f, 0)) with { Z = toy.Position.Z };
        return new Sequence(this)
            .Append(toy.MoveTo(rightEdge, FlyOffDuration).Eased(Ease.InBack))
            .Join(toy.ScaleTo(0, FlyOffDuration).Eased(Ease.InBack))
            .Call(() => toy.Destroy());
    }
}
