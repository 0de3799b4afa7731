namespace Tarvello.Rig;

public enum PlayStyle
{
    /// <summary>Takes the best line through everything and never loses her balance.</summary>
    Perfect,

    /// <summary>Overlooks some of what lies ahead and is slow on bridges.</summary>
    Careless,

    /// <summary>Starts the run and then keeps her hands off.</summary>
    Idle,

    /// <summary>Shuns every heel and heads for whatever can end the run.</summary>
    Reckless,
}
