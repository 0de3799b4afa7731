namespace Tarvello.Engine;

enum ContactPhase { Enter, Stay, Exit }

public abstract partial class Component
{
    /// <summary>
    /// Heard on the objects of both colliders and of their bodies. One of the two must be a trigger, and one have a body.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not raised for a collider that was switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void RunContact(ContactPhase phase, Collider other)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnTriggerEnter(other); break;
                case ContactPhase.Stay: OnTriggerStay(other); break;
                case ContactPhase.Exit: OnTriggerExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} on '{Owner}'");
        }
    }
}
