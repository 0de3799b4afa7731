global using Tarvello.Game;
global using GameState = Tarvello.Game.GameManager.GameState;
