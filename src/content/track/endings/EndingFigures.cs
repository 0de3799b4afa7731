namespace Tarvello.Content;

/// <summary>The partners who wait on the stage, each dancing a dance that the winner joins.</summary>
static class EndingFigures
{
    const string Folder = "EndGameNPC";

    public static EndGameNPCAsset Catalogue { get; } = new()
    {
        _endGameNPCInfos = [Register("BOY_1"), Register("BOY_2")],
        _muscleBoyNPCInfos = [Register("HotMuscleBoyV1")],
    };

    static EndGameNPCInfo Register(string id)
    {
        var info = new EndGameNPCInfo(id, Folder);
        // The catalogue draws the dance when it hands the figure out.
        Resources.Register(info.resourcePath, () => new Template(id, root =>
        {
            var animator = Figure.Build(root, id, shoeId: null).Animator;
            root.Add(new RandomAnimation { targetAnimator = animator, animationNames = [.. Moves.Dances], randomOnEnable = false });
        }));
        return info;
    }
}
