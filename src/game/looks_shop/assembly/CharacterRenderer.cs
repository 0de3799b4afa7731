namespace Tarvello.Game;

/// <summary>The root of a model: a skeleton that is dressed from the catalogue.</summary>
public sealed partial class CharacterRenderer : Component
{
    public static event Action<SceneObject>? OnLeftFootDown;
    public static event Action<SceneObject>? OnRightFootDown;

    public string Id = "";
    public string? ShoeId;
    public string? WingsID;

    /// <summary>The rig kind.</summary>
    public string RendererId = "";

    /// <summary>The model comes with its skinned parts, and they are never replaced.</summary>
    public bool fixedRenderer;

    public Animator targetAnimator = null!;
    public Body hips = null!;
    public SceneObject leftFoot = null!;
    public SceneObject rightFoot = null!;
    public SceneObject? leftDirection;
    public SceneObject? rightDirection;
    public RotationConstraint? leftConstraint;
    public RotationConstraint? rightConstraint;

    /// <summary>Where the stands hang.</summary>
    public SceneObject? leftLeg;

    public SceneObject? rightLeg;
    public bool shouldUpdateParentScale;
    public Vector3 parentScale = Vector3.One;
    public CharacterAsset characterAsset = null!;
    public MeshHolder meshHolder = null!;
    public SceneObject? headAccessoryParent;
    public SceneObject? tailAccessoryParent;
    public SceneObject? wingAccessoryParent;
    public SceneObject? leftShoeParent;
    public SceneObject? rightShoeParent;
    public List<SceneObject> accessories = [];
    public ClothController? clothController;
    public SceneObject? Wings;
    public bool isForGameplay;

    /// <summary>Models are drawn part by part; there is nothing to combine.</summary>
    public void CombineMeshes()
    {
    }

    /// <summary>A routine that plays the state as soon as the animator runs.</summary>
    public IEnumerator SetState(string stateName)
    {
        while (targetAnimator.Exists() && !targetAnimator.IsRunning)
            yield return null;

        targetAnimator.Play(stateName);
    }

    public void OnLeftFootStep() => OnLeftFootDown?.Invoke(leftFoot);

    public void OnRightFootStep() => OnRightFootDown?.Invoke(rightFoot);
}
