/*
 * Compares each collider's present place with its place at the last step and reports trigger
 * contacts to the components concerned. Physics calls Step after the solver has moved the bodies.
 * MeasureVolumes records boxes and travel, FindContacts fills Found in order of touch, and Step
 * compares that with Open, the contacts carried over from earlier steps. Exits go out first, then
 * enters and stays.
 */
using System.Runtime.InteropServices;

namespace Tarvello.Engine;

/// <summary>
/// Finds trigger contacts along the whole way that each collider came since the last step, in the order they were met.
/// </summary>
static class Triggers
{
    // Anything that moved faster was put in its new place, and touched nothing on the way there.
    const float FastestTravel = 250;

    /// <summary>
    /// The longest stretch of relative travel between two shape tests; something thinner can slip
    /// between samples.
    /// </summary>
    const float SampleSpacing = 0.25f;

    /// <summary>
    /// Life is part of equality, so a collider whose Life has changed makes a new contact, which
    /// starts with Enter.
    /// </summary>
    readonly record struct Contact(Collider A, int LifeA, Collider B, int LifeB)
    {
        public bool IsAlive => A.Life == LifeA && B.Life == LifeB;
    }

    readonly record struct Volume(
        Collider Collider, Body? Body, Bounds Bounds, Vector3 Travel, Vector3 SweptMin, Vector3 SweptMax);

    static readonly List<Volume> Volumes = [];
    static readonly List<(Contact Contact, float At)> Found = [];
    /// <summary>
    /// Unlike the two lists above, this one is kept between steps.
    /// </summary>
    static readonly List<Contact> Open = [];

    public static void Step()
    {
        MeasureVolumes();
        FindContacts();

        // Backwards, so that RemoveAt does not shift contacts still to be visited.
        for (int i = Open.Count - 1; i >= 0; i--)
        {
            var contact = Open[i];
            if (IsFound(contact))
                continue;

            Open.RemoveAt(i);
            Report(contact, ContactPhase.Exit);
        }

        foreach (var (contact, _) in Found)
        {
            // Looked up before adding, or a new contact would pass for a Stay.
            bool known = Open.Contains(contact);
            if (!known)
                Open.Add(contact);

            Report(contact, known ? ContactPhase.Stay : ContactPhase.Enter);
        }
    }

    static void MeasureVolumes()
    {
        // A speed times a time: with both times at 0.02 the limit is 10 units.
        float longestTravel = FastestTravel * (Clock.PreviousDeltaTime + Clock.PhysicsStep);
        Volumes.Clear();
        foreach (var collider in Physics.Colliders)
        {
            var bounds = collider.Bounds;
            // A collider without a previous centre counts as having stood still.
            var travel = bounds.Center - (collider.PreviousCenter ?? bounds.Center);
            if (travel.Length() > longestTravel)
                travel = Vector3.Zero;

            collider.PreviousCenter = bounds.Center;
            var (min, max) = (bounds.Min, bounds.Max);
            // Covers the old box and the new: from 0 to 1 on an axis after a travel of 3, it spans
            // -3 to 1.
            var (sweptMin, sweptMax) = (Vector3.Min(min, min - travel), Vector3.Max(max, max - travel));
            Volumes.Add(new(collider, collider.Body, bounds, travel, sweptMin, sweptMax));
        }
    }

    static void FindContacts()
    {
        Found.Clear();
        var volumes = CollectionsMarshal.AsSpan(Volumes);
        for (int i = 0; i < volumes.Length; i++)
        {
            ref readonly var a = ref volumes[i];
            // At least one side needs a body, so pairs start only from colliders that have one.
            if (a.Body is null)
                continue;

            for (int j = 0; j < volumes.Length; j++)
            {
                ref readonly var b = ref volumes[j];
                // A cheap first test on z alone; FirstTouch checks all three axes.
                if (a.SweptMin.Z > b.SweptMax.Z || b.SweptMin.Z > a.SweptMax.Z)
                    continue;

                // Two volumes that both have a body would otherwise be paired twice.
                if (a.Body == b.Body || (j < i && b.Body is not null))
                    continue;

                bool canTrigger = (a.Collider.IsTrigger || b.Collider.IsTrigger) && Physics.LayersMeet(a.Collider, b.Collider);
                if (canTrigger && FirstTouch(a, b) is { } at)
                    AddInOrder(new(a.Collider, a.Collider.Life, b.Collider, b.Collider.Life), at);
            }
        }
    }

    /// <summary>When two volumes first touched, from 0 at the last step to 1 now.</summary>
    static float? FirstTouch(in Volume a, in Volume b)
    {
        // Treats b as resting and gives a the whole relative movement, so one moving point can be
        // tested against the summed extents.
        var travel = a.Travel - b.Travel;
        var start = a.Bounds.Center - travel - b.Bounds.Center;
        var reach = a.Bounds.Extents + b.Bounds.Extents;
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            // Division by zero travel is avoided: on such an axis the boxes either overlap
            // throughout or never.
            if (travel[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > reach[axis])
                    return null;
                continue;
            }

            // Start -5, reach 1 and travel 10 give 0.4 and 0.6, the times at which overlap begins
            // and ends. The window shrinks to what all axes share.
            float low = (-reach[axis] - start[axis]) / travel[axis], high = (reach[axis] - start[axis]) / travel[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        if (enter > leave)
            return null;

        var (moving, resting) = (a.Collider.Solid, b.Collider.Solid);
        // Such solids fill their bounds, so the box result is already exact.
        if (moving.IsUprightBox && resting.IsUprightBox)
            return enter;

        // A travel of 2 over half the step gives 4 intervals, hence 5 tests. With no travel there
        // is one test, at the present place.
        int samples = Maths.CeilToInt(travel.Length() * (leave - enter) / SampleSpacing);
        for (int i = 0; i <= samples; i++)
        {
            float at = samples == 0 ? leave : float.Lerp(enter, leave, (float)i / samples);
            // Steps back from the present place: at 1 the solid is where it is now, at 0 where it
            // was.
            if (resting.Overlaps(moving with { Center = moving.Center - travel * (1 - at) }))
                return at;
        }

        return null;
    }

    static void AddInOrder(Contact contact, float at)
    {
        // Equal times keep the order in which they were found.
        int place = Found.Count;
        while (place > 0 && Found[place - 1].At > at)
            place--;
        Found.Insert(place, (contact, at));
    }

    static bool IsFound(Contact wanted)
    {
        foreach (var (contact, _) in Found)
        {
            if (contact == wanted)
                return true;
        }

        return false;
    }

    static void Report(Contact contact, ContactPhase phase)
    {
        // A contact whose collider has changed Life has left Open by now, but its Exit goes
        // unreported.
        if (!contact.IsAlive)
            return;

        Tell(contact.A, phase, contact.B);
        Tell(contact.B, phase, contact.A);
    }

    static void Tell(Collider own, ContactPhase phase, Collider other)
    {
        Tell(own.Owner, phase, other);
        // The body's object hears it too, unless it is the collider's own, which would be told
        // twice.
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, phase, other);
    }

    static void Tell(SceneObject listener, ContactPhase phase, Collider other)
    {
        // Count is read again each round, so components added by a callback are reached as well.
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { IsRunning: true } component)
                component.RunContact(phase, other);
        }
    }
}
