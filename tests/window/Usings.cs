global using System.Diagnostics;
global using Tarvello.Desktop;
global using Tarvello.Engine;
global using Tarvello.Engine.UI;
global using Tarvello.Game;

// Real windows run in real time, and a software renderer needs every core for one.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
