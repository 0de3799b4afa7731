namespace Tarvello.Engine;

/// <summary>Tweens of an object's place, turn and size. Each starts from wherever the object is when its delay ends.</summary>
public static class ObjectTweens
{
    extension(SceneObject o)
    {
        public void KillTweens(bool complete = false) => Tween.KillAll(o, complete);

        public Tween MoveX(float x, float seconds) => MoveAxis(o, 0, x, seconds);
        public Tween MoveY(float y, float seconds) => MoveAxis(o, 1, y, seconds);
        public Tween MoveZ(float z, float seconds) => MoveAxis(o, 2, z, seconds);

        public Tween LocalMoveTo(Vector3 to, float seconds) =>
            Blend(o, seconds, static o => o.LocalPosition, (from, t) => o.LocalPosition = Vector3.Lerp(from, to, t));

        public Tween LocalMoveY(float y, float seconds) =>
            Blend(o, seconds, static o => o.LocalPosition.Y,
                (from, t) => o.LocalPosition = o.LocalPosition.WithY(float.Lerp(from, y, t)));

        public Tween ScaleTo(Vector3 to, float seconds) =>
            Blend(o, seconds, static o => o.LocalScale, (from, t) => o.LocalScale = Vector3.Lerp(from, to, t));

        public Tween ScaleTo(float to, float seconds) => o.ScaleTo(new Vector3(to), seconds);

        /// <summary>Each angle takes the short way round.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            Blend(o, seconds, static o => o.EulerAngles, (from, t) => o.EulerAngles = from + Maths.DeltaAngles(from, angles) * t);

        public Tween LocalRotateTo(Vector3 angles, float seconds) =>
            Blend(o, seconds, static o => o.LocalEulerAngles,
                (from, t) => o.LocalEulerAngles = from + Maths.DeltaAngles(from, angles) * t);

        /// <summary>Turns about the object's own axes, by more than a full turn if need be.</summary>
        public Tween SpinBy(Vector3 angles, float seconds) =>
            Blend(o, seconds, static o => o.LocalRotation, (from, t) => o.LocalRotation = from * Quaternion.Euler(angles * t));

        /// <summary>Hops to a point in even arcs of the given height.</summary>
        public Tween JumpTo(Vector3 to, float height, int hops, float seconds) =>
            Blend(o, seconds, static o => o.Position, (from, t) =>
            {
                float hop = t * hops % 1;
                o.Position = Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * hop * (1 - hop));
            }).Eased(Ease.Linear);

        /// <summary>
        /// Swells by an amount and wobbles back, dying away, to the size it had. A swing goes out and back; there are so many a
        /// second, and one at the least. Every other swing goes the other way, <paramref name="rebound"/> times as far.
        /// </summary>
        public Tween PunchScale(Vector3 amount, float seconds, float swingsPerSecond, float rebound)
        {
            int swings = Math.Max(1, (int)(swingsPerSecond * seconds));
            return Blend(o, seconds, static o => o.LocalScale, (from, t) =>
            {
                float swing = MathF.Sin(t * swings * MathF.PI);
                o.LocalScale = from + amount * ((swing < 0 ? swing * rebound : swing) * (1 - t));
            }).Eased(Ease.Linear);
        }
    }

    static Tween MoveAxis(SceneObject o, int axis, float to, float seconds) =>
        Blend(o, seconds, static o => o.Position,
            (from, t) => o.Position = o.Position.WithElement(axis, float.Lerp(from[axis], to, t)));

    static Tween Blend<T>(SceneObject o, float seconds, Func<SceneObject, T> read, Action<T, float> write) where T : struct
    {
        T from = default;
        return new Tween(seconds, t => write(from, t), () => from = read(o)).On(o);
    }
}
