namespace Tarvello.Game;

/// <summary>Takes the footfall events of a figure whose steps have no effect.</summary>
public class FootTrigger : Component
{
    public void OnLeftFootStep()
    {
    }

    public void OnRightFootStep()
    {
    }
}

public sealed class FootStepEmptyEvent : FootTrigger;
