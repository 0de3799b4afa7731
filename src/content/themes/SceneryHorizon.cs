namespace Tarvello.Content;

/// <summary>
/// Lets a chunk's scenery rise over the horizon as the camera nears it, so that nothing pops into view, and sinks what would
/// stand in the way of an ending.
/// </summary>
sealed class SceneryHorizon : Component
{
    const float RisenAt = 420, SunkAt = 590;
    const float SecondsToGiveWay = 0.9f;

    readonly List<Piece> pieces = [];

    public void Add(SceneObject site)
    {
        var bounds = site.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
        float fromTrack = MathF.Abs(bounds.Center.X) - bounds.Extents.X;
        pieces.Add(new Piece(site, MathF.Max(bounds.Max.Y - site.Position.Y, 0) + 1, fromTrack < Clearing.HalfWidth));
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        float origin = Owner.Position.Z, eye = camera.Owner.Position.Z;
        foreach (var piece in pieces)
        {
            float z = origin + piece.Site.LocalPosition.Z;
            bool inTheWay = piece.IsNear && Clearing.Covers(z);
            piece.GivenWay = Maths.MoveTowards(piece.GivenWay, inTheWay ? 1 : 0, Clock.DeltaTime / SecondsToGiveWay);
            piece.Sink(MathF.Max(piece.GivenWay, Maths.InverseLerp(RisenAt, SunkAt, z - eye)));
        }
    }

    sealed record Piece(SceneObject Site, float Height, bool IsNear)
    {
        float sunk;

        public float GivenWay { get; set; }

        public void Sink(float share)
        {
            if (share == sunk)
                return;
            sunk = share;
            Site.LocalPosition = Site.LocalPosition.WithY(-Height * share * share);
            Site.SetActive(share < 1);
        }
    }
}
