namespace Jorn.Interactions;

/// <summary>Names on the HUD what "Act" would work on.</summary>
public sealed class InteractableInfo : Component
{
    public Label lblInfo = null!;
    public InteractionCommunicator? communicator;

    protected override void Update()
    {
        if (communicator is not null)
            lblInfo.Text = communicator.ActiveInterface.IfAlive()?.interfaceName is { } name ? Translations.Get(name) : "";
    }
}
