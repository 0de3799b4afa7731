/*
 * The kind of run, which decides its racing set-up and results.
 */
namespace Tarvello.Game;

public enum GameMode
{
    NORMAL,
    BATTLE_RACING,
}
