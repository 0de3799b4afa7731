global using System.CommandLine;
global using Tarvello.Content;
global using Tarvello.Desktop;
global using Tarvello.Engine;
global using Tarvello.Engine.UI;
global using Tarvello.Game;
global using Tarvello.Rig;
