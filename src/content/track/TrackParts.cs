namespace Tarvello.Content;

/// <summary>The invisible fittings that the track's templates are put together from.</summary>
static class TrackParts
{
    // Tall and wide enough for a runner on any stack, anywhere that she can drift to.
    static readonly Vector3 GateSize = new(60, 80, 1);

    extension(SceneObject parent)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject Piece(string name, Mesh mesh, Material? material = null, Vector3 at = default)
        {
            var piece = parent.AddChild(name, at);
            piece.Show(mesh, material ?? Finishes.Plastic);
            return piece;
        }

        /// <summary>A number or a word in the track's lettering, facing the runners.</summary>
        public WorldText Lettering(string text, float size, Vector3 at) => parent.AddChild("Lettering", at)
            .Add(new WorldText { Value = text, Size = size, Outline = new(TrackColors.Ink, 0.09f) });

        public BoxCollider Trigger(string tag, Vector3 center, Vector3 size)
        {
            parent.Tag = tag;
            return parent.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size });
        }

        /// <summary>Something to stand on: runners, items and shadows find it, and whatever tumbles lands on it.</summary>
        public BoxCollider Floor(Vector3 topCenter, Vector3 size)
        {
            var floor = parent.AddChild("Floor", topCenter);
            floor.Layer = Layers.Index(Constants.LayerMasks.GROUND);
            return floor.Add(new BoxCollider { Center = Vector3.Down * (size.Y / 2), Size = size });
        }

        /// <summary>A thin volume across the whole track.</summary>
        public SceneObject Gate(string name, float z, Action<Collider>? onEnter = null, string tag = SceneObject.Untagged)
        {
            var gate = parent.AddChild(name, new(0, 0, z));
            gate.Trigger(tag, Vector3.Zero, GateSize);
            gate.Add(new ColliderEventTrigger { onEnter = onEnter });
            return gate;
        }

        /// <summary>Fires as a runner's centre passes. Any range would change her pace early, and put her out of time.</summary>
        public SceneObject Line(string name, Action<string>? onEnter = null, string tag = SceneObject.Untagged)
        {
            var line = parent.AddChild(name);
            line.Tag = tag;
            line.Add(new PositionRangeTrigger { range = 0, onEnter = onEnter });
            return line;
        }

        /// <summary>Makes the object a segment with its two markers and a start line of the given tag.</summary>
        public T Segment<T>(T segment, string tag) where T : MapItemBase
        {
            segment.startPosition = parent.AddChild("Start");
            segment.endPosition = parent.AddChild("End");
            var direction = segment.directionTrigger = new DirectionTrigger { target = segment };
            parent.Line("Start line", direction.TriggerEnter, tag).Add(direction);
            return parent.Add(segment);
        }
    }
}
