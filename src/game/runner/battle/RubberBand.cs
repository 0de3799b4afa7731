/*
 * Works out a rival's new distance after a collected or missed item and keeps it within her
 * record's minimum and maximum. The main rival's config uses these same members as the extra
 * rivals' entries.
 */
namespace Tarvello.Game;

/// <summary>How a rival's distance from the player changes under her racing record.</summary>
static class RubberBand
{
    extension(AdditionalNPCRacingConfig rival)
    {
        public float Clamp(float distance) => Maths.Clamp(distance, rival.npcMinDistance, rival.npcMaxDistance);

        // The step is added, so a negative collectHeelDistance is what makes a rival fall back.
        public float AfterCollecting(float distance) => rival.Clamp(distance + rival.collectHeelDistance);

        // With a maximum of 10, a distance of 9 and a missed heel worth 3, 12 is cut to 10; other
        // items add 0.
        public float AfterMissing(Collectable item, float distance) => rival.Clamp(distance + item switch
        {
            Heels or Ball => rival.missHeelDistance,
            Diamond => rival.missDiamondDistance,
            _ => 0,
        });

        public void CopyDistancesFrom(AdditionalNPCRacingConfig source)
        {
            rival.npcStartDistance = source.npcStartDistance;
            rival.npcMinDistance = source.npcMinDistance;
            rival.npcMaxDistance = source.npcMaxDistance;
            rival.collectHeelDistance = source.collectHeelDistance;
            rival.missHeelDistance = source.missHeelDistance;
            rival.collectDiamondDistance = source.collectDiamondDistance;
            rival.missDiamondDistance = source.missDiamondDistance;
        }
    }
}
