/*
 * Builds, once and on first use, the catalogue of characters and shoes that showcase scenes cast
 * from, with an animation controller for each of the three leads. Each controller starts as a
 * fresh copy of a common repertoire and gains the states and transitions of its own role. A
 * character's entry holds a template, so its figure and CinematicCharacter are assembled when that
 * template is built, not when the catalogue is.
 */
using Tarvello.Content.Cast;

namespace Tarvello.Content;

/// <summary>The showcase scenes' actors, their shoes, and the controllers that take them through a story.</summary>
static class ShowcaseCast
{
    public static CinematicAsset Asset => field ??= new()
    {
        mcController = Heroine(),
        npcController = Rival(),
        boyController = Boy(),
        characters = [.. Looks.All.Select(look => Entry(look.Id, new(look.Id, root => Actor(root, look)), ItemType.Characters))],
        shoes = [.. ShoeArt.Ids.Select(id => Entry(id, null, ItemType.Heels))],
    };

    static Mesh Bow => field ??= MeshBuilder.Ellipsoid(0.03f, 0.022f, 0.03f, 6).Move(0.028f, 0.085f, 0.08f).Mirror().ToMesh();

    /// <summary>
    /// A shoe passes no template, so its entry is only an id and a picture, looked up under a
    /// folder named after the type, such as "Avatars/Heels".
    /// </summary>
    static CinematicAsset.CharacterInfo Entry(string id, Template? template, ItemType type) =>
        new(id, template, SimpleSpriteCache.GetSpriteFromResources(id, $"Avatars/{type}"));

    /// <summary>
    /// A look without a Shoe gets a null list and no bows; any other gets a ShoesInfo for each pair
    /// in the catalogue.
    /// </summary>
    static void Actor(SceneObject root, Look look)
    {
        var figure = Figure.Build(root, look.Id, shoeId: null);
        root.Shade(size: 5);
        root.Add(new CinematicCharacter
        {
            animator = figure.Animator,
            head = figure.Head,
            characterAsset = CastTemplates.Catalogue,
            leftShoeParent = figure.LeftShoeParent,
            rightShoeParent = figure.RightShoeParent,
            shoesInfos = look.Shoe == null ? null : [.. CastTemplates.Catalogue.shoes.Select(pair => Bows(figure, pair))],
        });
    }

    /// <summary>The men keep their own shoes on, and wear a pair of heels as bows in its colour.</summary>
    static CinematicCharacter.ShoesInfo Bows(Figure figure, ShoesInfo pair) =>
        new(pair.id, [figure.LeftShoeParent!.Prop(Bow).Tinted(pair.color), figure.RightShoeParent!.Prop(Bow).Tinted(pair.color)]);

    // Flags are set and never cleared, so each beat of the story follows only from the one before it.
    static AnimationController Heroine()
    {
        var moves = Repertoire();
        moves.Add(Moves.Once("Fall", 5, Acting.Tumble));
        moves.Add(Moves.Loop("Kiss", 3, Acting.HerKiss));
        // Only Start leads to Fall, so the flag, still set when she reaches Idle, can't throw her
        // down again.
        moves.Transition("Start", "Fall", 0.1f).When("Fall");
        moves.Transition("Fall", "Idle").After();
        moves.Transition(null, "Kiss", 0.5f).When("Kiss");
        return moves;
    }

    static AnimationController Rival()
    {
        var moves = Repertoire();
        moves.Add(Moves.Loop("LookBack", 1, Acting.LookBack));
        moves.Add(Moves.Once("Push", 1, Acting.Shove));
        moves.Add(Moves.Once("Dodge", 1, Acting.Dodge));
        moves.Transition("Start", "LookBack").When("LookBack");
        moves.Transition("LookBack", "Push").OnTrigger("Push");
        moves.Transition("Push", "Walk").When("StepForward");
        moves.Transition("Walk", "Dodge", 0.15f).When("Dodge");
        moves.Transition("Dodge", "Angry").After();
        moves.Transition(null, "Win", 0.3f).When("Win");
        return moves;
    }

    static AnimationController Boy()
    {
        var moves = Repertoire();
        moves.Add(Moves.Once("Push", 1, Acting.Shove));
        moves.Add(Moves.Loop("Kiss", 3, Acting.HisKiss));
        // Flags and states share names but not meanings here: "Walk" takes him from Idle to Start,
        // and "Idle" from Start to Wave.
        moves.Transition("Idle", "Start").When("Walk");
        moves.Transition("Start", "Wave").When("Idle");
        moves.Transition("Wave", "Push", 0.15f).When("Push");
        moves.Transition("Push", "Walk").After();
        moves.Transition(null, "Kiss", 0.5f).When("Kiss");
        return moves;
    }

    /// <summary>What every actor can do. "Start" is the walk with which a scene opens.</summary>
    static AnimationController Repertoire()
    {
        string[] states =
            ["Idle", "Walk", "Win", "Angry", "Cry", "Cheer", "Cheer_03", "Clap", "Wave", "ShopStand", .. Moves.Dances];
        var moves = new AnimationController(states.Select(Moves.Clip));
        // Plays the same clip as Walk but needs exits of its own: the boy goes from Push to Walk,
        // because in Start his "Idle" flag, still set, would make him wave again.
        moves.Add("Start", Moves.Clip("Walk"));
        return moves;
    }
}
