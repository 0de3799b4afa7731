namespace Tarvello.Content;

/// <summary>What every runner is made of, the player and her rivals alike.</summary>
public static class RunnerParts
{
    // A pickup's trigger reaches about a unit toward her, and a contact is noticed half a physics step late.
    const float ContactFront = -0.5f;

    static readonly Vector3 ContactSize = new(2.4f, 6, 1.6f);

    /// <summary>
    /// Gives a runner her contact box, stack, model, animation and shadow; the caller keeps the two parts returned.
    /// </summary>
    public static (PlayerCharacter Model, PositionRangeTarget RangeTarget) Assemble(
        Character runner, CharacterMovement movement, string tag)
    {
        var root = runner.Owner;
        root.Tag = tag;
        root.Layer = Layers.Index(Constants.LayerMasks.PLAYER);
        root.Add(new Body { IsKinematic = true });
        movement.RaycastPosition = root.AddChild("Hole probe", Vector3.Up);

        runner.standsHolder = movement.standsHolder = Stack(root);
        runner.playerAnimation = root.Add<PlayerAnimation>();
        runner.playerStepMove = root.Add<PlayerStepMove>();
        var model = Model(runner);
        BodyTrigger(runner);
        ContactShadow.Add(runner);
        return (model, root.Add(new PositionRangeTarget { refreshRate = 0 }));
    }

    static StandsHolder Stack(SceneObject root)
    {
        var stack = root.AddChild("Stack");
        stack.Tag = root.Tag;
        var holder = stack.Add<StandsHolder>();
        holder.holderRigidbody = stack.Add(new Body { IsKinematic = true, Mass = 20 });
        holder.holderBoxCollider = root.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = ContactSize,
            Center = new(0, ContactSize.Y / 2, ContactFront - ContactSize.Z / 2 + StandsHolder.AudioLatencyOffset),
        });

        holder.rendererTarget = root.AddChild("Lift");
        holder.leftParent = stack.AddChild("Left");
        holder.rightParent = stack.AddChild("Right");
        holder.midParent = stack.AddChild("Middle");
        holder.leftParentConstraint = holder.leftParent.Add<ParentConstraint>();
        holder.rightParentConstraint = holder.rightParent.Add<ParentConstraint>();
        holder.midParent.Add<ParentConstraint>().SetOnlySource(holder.rendererTarget);
        return holder;
    }

    static PlayerCharacter Model(Character runner)
    {
        var model = CastTemplates.Holder(runner.standsHolder.rendererTarget, gameplay: true);
        model.playerAnimation = runner.playerAnimation;
        model.playerStepMove = runner.playerStepMove;
        model.standsHolder = runner.standsHolder;
        model.TriggerCharacterChanged();
        return model;
    }

    // It rides with the model, so it meets a slider when she has sunk onto the rails.
    static void BodyTrigger(Character runner)
    {
        var body = runner.standsHolder.rendererTarget.AddChild("Body trigger", Vector3.Up);
        body.Tag = Constants.Tags.PLAYER_HIPS;
        body.Layer = runner.Owner.Layer;
        body.Add(new Body { IsKinematic = true });
        body.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        body.Add(new ColliderEventTrigger { onEnter = runner.OnPlayerBodyTriggerEnter });
    }
}
