namespace Poppet.Engine.Controls;

/// <summary>While one of these is running, the game behind its view gets no pointer or keyboard input.</summary>
public sealed class Modal : Component
{
    private static int openCount;

    static Modal() => ProcessState.OnReset(() => openCount = 0);

    public static bool IsOpen => openCount > 0;

    protected override void OnEnable() => openCount++;

    protected override void OnDisable() => openCount--;
}
