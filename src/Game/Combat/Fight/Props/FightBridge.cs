namespace Anvilmarch.Game;

/// <summary>A gate on the way to the battle, which opens for the first who comes and then stays open.</summary>
public sealed class FightBridge : Component
{
    public ClipPlayer? Animator;
    public BoxVolume Trigger = null!;
    public string _openAnimation = "open";
    public string _closeAnimation = "close";

    public bool isOpen { get; private set; }

    public void ToggleGate(bool open)
    {
        if (Animator is null || open == isOpen)
            return;
        isOpen = open;
        Animator.Play(open ? _openAnimation : _closeAnimation);
    }

    protected override void OnStart()
    {
        Trigger.Enabled = true;
        Trigger.Entered += OnEntered;
        ToggleGate(false);
    }

    private void OnEntered(Volume visitor)
    {
        ToggleGate(true);
        Trigger.Enabled = false;
        Trigger.IsTrigger = false;
    }
}
