/*
 * Calls its delegate on each OnPose, which is how Kit.EachFrame repeats work.
 */
namespace Tarvello.Content;

sealed class Follower(Action follow) : Component
{
    protected override void OnPose() => follow();
}
