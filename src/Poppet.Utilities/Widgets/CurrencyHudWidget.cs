namespace Poppet.Utilities.Widgets;

/// <summary>The HUD's coin counter: earnings fly to its icon, and the number counts up as they land.</summary>
public sealed class CurrencyHudWidget : UIComponent
{
    public Image currencyIconImage = null!;
    public Label currencyAmountText = null!;
    public UIObject particleContainer = null!;
    public int groupParticleCount = 20;
    public float particleScale = 0.5f;
    public int maxParticleCurrencyAmount;
    public float particleBurstStartSpeed = 2000;
    public float particleBurstBrakeLerp = 6;
    public float particleBurstDuration = 0.5f;
    public float particleMoveAcceleration = 25;
    public float maxParticleSpeed = 2000;
    public float iconPopSpeed = 10;
    public float iconPopScale = 1.3f;
    public float textIncreaseDuration = 0.5f;

    /// <summary>Payments often follow one another faster than coins fly, so the pool holds this many groups.</summary>
    private const int GroupsInFlight = 2;

    private readonly List<CurrencyHudParticle> pool = [];
    private double shownAmount;
    private int arrivedAmount;
    private int countingSpeed;
    private float iconPop;

    public event Action? OnCurrencyParticleMovementFinished;

    public event Action? OnCurrencyAddAnimationFinished;

    /// <summary>The amount that the label shows.</summary>
    public int CurrencyAmount => (int)Math.Round(shownAmount);

    /// <summary>Shows the amount at once; coins in flight are dropped.</summary>
    public void SetCurrencyAmount(int currencyAmount)
    {
        pool.ForEach(static particle => particle.SetActive(false));
        ReleaseBorrowedCoins();
        shownAmount = arrivedAmount = currencyAmount;
        currencyAmountText.Text = currencyAmount.ToString();
    }

    /// <summary>Sends the amount flying from a screen point, in so many coins or, with 0, as many as suit it.</summary>
    public void AddCurrencyWithAnimation(
        int addAmount, Vector2 popScreenPosition, float extraScale, int exactParticleCount)
    {
        if (!particleContainer.TryToLocalPoint(popScreenPosition, out var start))
        {
            Log.Error($"Currency Hud Widget, ScreenPointToLocalPointInRectangle failed for position {popScreenPosition}");
        }

        var count = Math.Max(1, exactParticleCount != 0 ? exactParticleCount : ParticleCountFor(addAmount));
        var sent = 0;
        for (var number = 1; number <= count; number++)
        {
            var due = number == count ? addAmount : (int)MathF.Ceiling(addAmount * ((float)number / count));
            var particle = pool.Find(static particle => !particle.IsActive) ?? AddParticle();
            particle.SetLocalScale(extraScale);
            particle.StartAnimation(
                due - sent, start, Vector2.Zero, particleBurstStartSpeed, particleBurstBrakeLerp, particleBurstDuration);
            sent = due;
        }
    }

    protected override void Awake()
    {
        while (pool.Count < StandingCoinCount)
        {
            AddParticle();
        }
    }

    protected override void OnDisable() =>
        SetCurrencyAmount(arrivedAmount + pool.Where(coin => coin.IsActive).Sum(coin => coin.CarriedCurrency));

    protected override void Update()
    {
        for (var i = 0; i < pool.Count; i++)
        {
            pool[i].Update();
        }

        ReleaseBorrowedCoins();

        currencyIconImage.Scaled(float.Lerp(1, iconPopScale, iconPop));
        iconPop = MathF.Max(0, iconPop - iconPopSpeed * Clock.DeltaTime);
        if (shownAmount < arrivedAmount)
        {
            CountUp();
        }
    }

    // The coins that the pool keeps. They are made with the HUD, so that a payment in play does not make any.
    private int StandingCoinCount => GroupsInFlight * groupParticleCount;

    private int ParticleCountFor(int amount) => maxParticleCurrencyAmount < 1
        ? groupParticleCount
        : (int)MathF.Ceiling(Scalar.Clamp01((float)amount / maxParticleCurrencyAmount) * groupParticleCount);

    private CurrencyHudParticle AddParticle()
    {
        var image = new Image(currencyIconImage.Sprite).Named(nameof(CurrencyHudParticle));
        image.Element.Size *= particleScale;
        var particle = new CurrencyHudParticle(particleContainer.Add(image), particleMoveAcceleration, maxParticleSpeed);
        particle.OnMovementFinished += Particle_OnMovementFinished;
        pool.Add(particle);
        return particle;
    }

    /// <summary>
    /// A burst of more coins than the pool holds adds to it; those extra coins go once they have landed, so the biggest
    /// burst ever paid does not stay in the scene.
    /// </summary>
    private void ReleaseBorrowedCoins()
    {
        for (var last = pool.Count - 1; last >= StandingCoinCount && !pool[last].IsActive; last--)
        {
            pool[last].Image.Object.Destroy();
            pool.RemoveAt(last);
        }
    }

    private void Particle_OnMovementFinished(int carriedCurrency)
    {
        iconPop = 1;
        arrivedAmount += carriedCurrency;
        countingSpeed = (int)Math.Ceiling((arrivedAmount - shownAmount) / textIncreaseDuration);
        OnCurrencyParticleMovementFinished?.Invoke();
    }

    private void CountUp()
    {
        var before = CurrencyAmount;
        shownAmount = Math.Min(shownAmount + countingSpeed * Clock.DeltaTime, arrivedAmount);
        if (CurrencyAmount != before)
        {
            currencyAmountText.Text = CurrencyAmount.ToString();
        }

        if (CurrencyAmount >= arrivedAmount)
        {
            OnCurrencyAddAnimationFinished?.Invoke();
        }
    }
}
