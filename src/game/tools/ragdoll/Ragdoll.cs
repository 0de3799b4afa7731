/*
 * Holds what an XML text is deserialized into: a list of bones, each with optional collider, joint
 * and body settings. Where the text leaves an attribute out, the field keeps its initial value.
 * RagdollLoader reads these objects, parses the vector texts and builds the physics components.
 */
using System.Xml.Serialization;

namespace Tarvello.Game;

/// <summary>A ragdoll as its XML describes it; field names are the file's. Vectors are texts such as "(0, 1.5, 0)".</summary>
public sealed class Ragdoll
{
    /// <summary>
    /// XmlElement makes the list flat: each bone is a ragdollJoints element directly under the
    /// root, with no wrapping element.
    /// </summary>
    [XmlElement] public RagdollJoint[] ragdollJoints = [];
}

public sealed class RagdollJoint
{
    [XmlAttribute] public string boneName = "";
    public CharacterJointSettings? characterJointSettings;
    /// <summary>
    /// One collider is used per bone: if several are given, box goes before sphere and sphere
    /// before capsule.
    /// </summary>
    public BoxColliderSettings? boxColliderSettings;
    public SphereColliderSettings? sphereColliderSettings;
    public CapsuleColliderSettings? capsuleColliderSettings;
    /// <summary>
    /// Without this element the bone still gets a body, of mass 1.
    /// </summary>
    public RigidbodySettings? rigidbodySettings;
}

public sealed class CharacterJointSettings
{
    [XmlAttribute] public string connectedBody = "";
    [XmlAttribute] public string anchor = "0,0,0";
    [XmlAttribute] public string axis = "1,0,0";
    /// <summary>
    /// Has no default text, unlike the other vectors: an omitted value stays null and reaches the
    /// joint as null, not as a zero vector.
    /// </summary>
    [XmlAttribute] public string? connectedAnchor;
    [XmlAttribute] public string swingAxis = "0,1,0";
    [XmlAttribute] public float lowTwistLimit_Limit;
    [XmlAttribute] public float lowTwistLimit_Bounciness;
    [XmlAttribute] public float highTwistLimit_Limit;
    [XmlAttribute] public float highTwistLimit_Bounciness;
    [XmlAttribute] public float swing1Limit_Limit;
    [XmlAttribute] public float swing1Limit_Bounciness;
    [XmlAttribute] public float swing2Limit_Limit;
    [XmlAttribute] public float swing2Limit_Bounciness;
}

public sealed class BoxColliderSettings
{
    [XmlAttribute] public string center = "0,0,0";
    [XmlAttribute] public string size = "1,1,1";
}

public sealed class SphereColliderSettings
{
    [XmlAttribute] public string center = "0,0,0";
    [XmlAttribute] public float radius;
}

public sealed class CapsuleColliderSettings
{
    [XmlAttribute] public string center = "0,0,0";
    [XmlAttribute] public float height;
    [XmlAttribute] public float radius;
    [XmlAttribute] public int direction;
}

public sealed class RigidbodySettings
{
    [XmlAttribute] public float mass = 1;
}
