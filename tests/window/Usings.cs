global using System.Diagnostics;
global using Tarvello.Engine;

// Real windows run in real time, and a software renderer needs every core for one.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
