namespace Tarvello.Content.Cast;

/// <summary>Where a foot stands, and its Euler angles: x dips the toe, y turns it out, z swings the sole outwards.</summary>
readonly record struct Footing(Vector3 Place, Vector3 Turn = default)
{
    public Footing(float x, float y, float z, float dip = 0, float turnOut = 8) : this(new(x, y, z), new(dip, turnOut, 0))
    {
    }

    public Footing Towards(Footing other, float t) => new(Vector3.Lerp(Place, other.Place, t), Vector3.Lerp(Turn, other.Turn, t));
}
