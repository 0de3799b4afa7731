/*
 * Throws when two vectors lie further apart than a tolerance.
 */
namespace Tarvello.Rig;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f)
    {
        // Negated so that a NaN distance fails too.
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new DriverException($"Expected {expected} within {tolerance}, but it is {actual}.");
    }
}
