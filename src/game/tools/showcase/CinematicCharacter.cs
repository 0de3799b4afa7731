/*
 * Dresses an actor and sets its animation going. Init gives the animator its controller, puts on
 * the shoes by one of two ways, and ends in DoReset, so that a new actor stands in "Idle" until
 * Play. Shoes are either switched on among objects the actor already has, or spawned from the
 * catalogue under the two shoe parents.
 */
namespace Tarvello.Game;

/// <summary>An actor of the showcase scenes.</summary>
public sealed class CinematicCharacter : Component
{
    /// <summary>The objects that make up one pair of shoes on this template.</summary>
    public sealed record ShoesInfo(string id, List<SceneObject> targets);

    public Animator animator = null!;
    public SceneObject? head;
    public CharacterAsset characterAsset = null!;
    public SceneObject? leftShoeParent;
    public SceneObject? rightShoeParent;

    /// <summary>The template carries every pair it can wear; otherwise shoes come from the catalogue.</summary>
    public bool useShoeInfo = true;

    public List<ShoesInfo>? shoesInfos;

    public void Init(string? shoeId, AnimationController controller)
    {
        animator ??= Owner.Get<Animator>()!;
        animator.Controller = controller;
        if (useShoeInfo && shoesInfos != null)
        {
            // An id without a pair gives an empty list, so every listed shoe object is switched
            // off.
            var worn = shoesInfos.Find(pair => pair.id == shoeId)?.targets ?? [];
            foreach (var target in shoesInfos.SelectMany(pair => pair.targets))
                target.SetActive(worn.Contains(target));
        }
        else
        {
            UpdateShoe(shoeId);
        }
        DoReset();
    }

    public void UpdateShoe(string? shoeId)
    {
        if (leftShoeParent == null || rightShoeParent == null)
            return;

        // The old shoes go before the new pair is looked up, so an unknown id leaves the feet
        // bare.
        foreach (var shoe in leftShoeParent.Children.Concat(rightShoeParent.Children))
            shoe.Destroy();

        var pair = characterAsset.GetShoeInfoById(shoeId)?.GetPrefabInfoByRenderer(Game.ShoesInfo.PrefabInfo.FixedRendererId);
        // Needs at least two prefabs, left before right; further ones are ignored.
        if (pair?.prefabs is not [var left, var right, ..])
            return;
        left.Spawn(leftShoeParent);
        right.Spawn(rightShoeParent);
    }

    public void DoReset()
    {
        animator.Rebind();
        animator.Evaluate(0);
        animator.Play("Idle");
    }

    public void Play() => animator.Play("Start");
}
