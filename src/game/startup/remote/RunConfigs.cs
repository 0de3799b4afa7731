namespace Tarvello.Game;

public class BalanceConfig
{
    public float balanceSensitive = Constants.Configs.BALANCE_SENSITIVE;
    public float balanceForce = Constants.Configs.BALANCE_FORCE;
    public float balanceSpeedRatio = Constants.Configs.BRIDGE_SPEED_CHANGE_RATIO;
}

public class NewGameConfig
{
    public bool enableNPC;
    public float npcDistance;
    public bool useBucket;
    public string bucketColor = "";
    public bool useNewSlider;
    public bool useNewEnd;
    public string endingType = "";
    public string defaultCharacter = "";
    public string defaultHeels = "";
    public string obstacleBoxType = "";
}

public class BeachBallConfig
{
    public bool enable;
    public float ballSize;
    public bool keepRotation;
    public float sliderSpeed;
    public string sliderType = "";
    public bool useSmallWalk;
}

/// <summary>Where one rival starts, how far she may stray from the player, and how the player's pickups move her.</summary>
public class AdditionalNPCRacingConfig
{
    public float npcStartDistance;
    public float npcMinDistance;
    public float npcMaxDistance;
    public float collectHeelDistance;
    public float missHeelDistance;
    public float collectDiamondDistance;
    public float missDiamondDistance;
}

/// <summary>A race; the inherited distances are those of its main rival.</summary>
public class BattleRacingConfig : AdditionalNPCRacingConfig
{
    public bool enable;
    public bool enableMultipleNPC;
    public string? songUrl;
    public List<AdditionalNPCRacingConfig>? additionalNPCs;
}

public class CreativeCameraConfig
{
    public float rotationY;
    public float offsetX;
}
