namespace Poppet.Utilities.Performance;

/// <summary>Measures whether the machine reaches a frame rate, and remembers the verdict for that rate.</summary>
public sealed class DynamicSettings : Component
{
    private const string ResultKey = "DynamicSettingsSavedTestResult";
    private const string RateKey = "DynamicSettingsSavedTestMinRequiredFPS";

    private float testStartTime;
    private int frameCount;

    /// <summary>Takes the verdict of the frame-rate test.</summary>
    public delegate void TestFinishedHandler(bool testPassed);

    public event TestFinishedHandler? OnTestFinished;

    /// <summary>The stored verdict.</summary>
    public enum TestResult
    {
        None,
        Failed,
        Passed,
    }

    public bool IsTestActive { get; private set; }

    public int MinRequiredFPS { get; private set; }

    /// <summary>With 0 or less a test runs until it is stopped.</summary>
    public float TestDuration { get; private set; }

    public TestResult SavedTestResult
    {
        get => (TestResult)Prefs.GetInt(ResultKey);
        set => Prefs.SetInt(ResultKey, (int)value);
    }

    public int SavedTestMinRequiredFPS
    {
        get => Prefs.GetInt(RateKey);
        set => Prefs.SetInt(RateKey, value);
    }

    public bool IsSelfFinishedTest => TestDuration > 0;

    public bool IsTestNotRequired => MinRequiredFPS == SavedTestMinRequiredFPS && SavedTestResult != TestResult.None;

    /// <summary>Reports a verdict stored for this rate, if there is one. It starts no test.</summary>
    public void Initialize(int minRequiredFPS, float testDuration)
    {
        MinRequiredFPS = minRequiredFPS;
        TestDuration = testDuration;
        if (IsTestNotRequired)
        {
            OnTestFinished?.Invoke(SavedTestResult == TestResult.Passed);
        }
    }

    public void StartTest()
    {
        if (!IsTestNotRequired)
        {
            frameCount = 0;
            testStartTime = Clock.Time;
            IsTestActive = true;
        }
    }

    public void StopTest()
    {
        if (!IsTestActive)
        {
            return;
        }

        var average = frameCount / (Clock.Time - testStartTime);
        Log.Info($"AverageFPS:{(int)average}");
        var passed = average > MinRequiredFPS;
        SavedTestResult = passed ? TestResult.Passed : TestResult.Failed;
        SavedTestMinRequiredFPS = MinRequiredFPS;
        OnTestFinished?.Invoke(passed);
        IsTestActive = false;
    }

    protected override void Update()
    {
        if (!IsTestActive)
        {
            return;
        }

        frameCount++;
        if (IsSelfFinishedTest && Clock.Time - testStartTime >= TestDuration)
        {
            StopTest();
        }
    }
}
