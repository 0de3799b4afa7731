global using Tarvello.Engine.UI;
global using Tarvello.Engine;
global using Tarvello.Game;
global using GameState = Tarvello.Game.GameManager.GameState;
