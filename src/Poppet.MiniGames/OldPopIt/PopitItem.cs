namespace Poppet.MiniGames.OldPopIt;

/// <summary>One cell of the hard pop-it. It never comes back up.</summary>
public sealed class PopitItem : Component
{
    public const string PressClip = "Press";

    public Animator popItItemAnim = null!;
    public bool isPopped;

    public void PopItPressAnim()
    {
        popItItemAnim.Play(PressClip);
        isPopped = true;
    }
}
