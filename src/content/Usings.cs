global using Tarvello.Engine;
