/*
 * Checks how the cast is dressed: which shoes a rig and a wearer get, whether built figures hold
 * together, and what a change of look leaves behind. The first test works on plain data, while the
 * others build real figures in a sandbox and inspect their renderers. The last one keeps a single
 * holder through all its changes, so each row starts from the look the row before left.
 */
namespace Tarvello.Game.Tests;

public class DressingTests
{
    [Theory]
    [InlineData("worn", "Ann", "custom", true)]
    [InlineData("worn", "Bea", "ordinary", true)]
    [InlineData("alone", "Ann", "pair", false)]
    [InlineData("unknown", "Ann", "ordinary", true)]
    public void Shoes_are_chosen_by_rig_kind_and_then_by_wearer(string rigKind, string wearer, string chosen, bool isSkinned)
    {
        // The builder does nothing, since only the name of the chosen template is compared.
        static List<Template> Parts(string name) => [new(name, _ => { })];
        var shoes = new ShoesInfo
        {
            prefabs =
            [
                new()
                {
                    boneRendererId = "worn", prefabs = Parts("ordinary"),
                    customPrefabs = [new() { charId = "Ann", prefabs = Parts("custom") }],
                },
                new() { boneRendererId = "alone", useBone = false, prefabs = Parts("pair") },
            ],
        };

        // Ann has a custom pair only under worn, so Bea gets the ordinary one and alone gives Ann
        // its common pair. An unknown rig gets the ordinary shoes of the first entry, even for
        // Ann. Only useBone = false turns skinning off.
        Assert.Equal((chosen, isSkinned), (shoes.GetPrefabByRenderer(rigKind, wearer)![0].Name, shoes.IsUseBone(rigKind)));
    }

    [Fact]
    public void Everyone_is_whole_in_every_pair_of_shoes_and_every_item_has_its_icon() => Sandbox.Run(game =>
    {
        string[] shoes = [.. ShoeArt.Ids];
        // The remainder starts the shoes over when there are more figures than pairs.
        foreach (var (i, id) in Figure.Ids.Index())
        {
            var figure = Figure.Build(null, id, shoes[i % shoes.Length]);
            game.Step(2);
            foreach (var part in figure.Root.GetAllInChildren<SkinnedRenderer>())
            {
                var posed = part.Pose();
                Assert.DoesNotContain(null, part.Bones);
                // Weights that do not add up to 1 would pull a vertex towards the origin or push
                // it away when the bones move.
                Assert.All(part.Mesh!.Skin, skin =>
                    Assert.Equal(1, skin.Weight0 + skin.Weight1 + skin.Weight2 + skin.Weight3, 0.001f));
                Assert.All(posed.Normals, normal => Assert.InRange(normal.Length(), 0.1f, 5));
                Assert.InRange(posed.Bounds.Min.Y, -0.1f, 7);
                Assert.InRange(posed.Bounds.Max.Y, 1, 8);
            }
        }

        string[] icons =
        [
            .. Figure.Ids.Select(id => $"Characters/{id}"),
            .. shoes.Select(id => $"Heels/{id}"),
            .. CastTemplates.Catalogue.wings.Select(entry => $"Wings/{entry.id}"),
        ];
        Assert.All(icons, icon => Assert.NotNull(Resources.FindFile($"Avatars/{icon}.png")));
    });

    [Fact]
    public void A_new_look_leaves_nothing_of_the_old_and_only_another_rig_replaces_the_model() => Sandbox.Run(game =>
    {
        var holder = CastTemplates.Holder(new SceneObject("Stage"), gameplay: false);
        var replaced = 0;
        // Counts over the whole test, so the 1 in the last row means that no further model was
        // made.
        holder.OnCharacterChanged += _ => replaced++;
        (string Character, string Shoes, string Wings, int Replaced, string Worn)[] changes =
        [
            ("MC_F2_RED", "Heels_7", "FoxWing", 0, "BunnyEarsRed BunnyTail Heels_7 Heels_7 Left Right Skirt"),
            ("MC_F1", "Heels_6", "None", 0, "Heels_6 Hoops Skirt"),
            ("mc_f6", "Heels_1", "AngelWing", 0, "Heels_6 Hoops Skirt"),
            ("MC_F1", "Heels_2", "", 0, "Heels_2 Heels_2 Hoops Skirt"),
            ("MC_F6", "Heels_9", "AngelWing", 1, "CatEars CatTail Heels_9 Left Right"),
            ("MC_F3", "Heels_99", "Fins", 1, "Hoops"),
        ];
        foreach (var change in changes)
        {
            holder.CreateNewCharater(change.Character, change.Shoes, change.Wings, force: false);
            game.Step();
            var shown = holder.Owner.GetAllInChildren<Renderer>();
            var expected = $"Body Face Hair {change.Worn}".Split(' ').Order();
            Assert.Equal(expected, shown.Select(part => part.Owner.Name).Order());
            Assert.Equal(change.Replaced, replaced);

            // After a while the renderers are listed again with the inactive ones, so that old
            // parts which were only hidden, and not removed, are found too.
            game.Run(0.6f);
            Assert.Equal(shown, holder.Owner.GetAllInChildren<Renderer>(includeInactive: true));
        }
    });
}
