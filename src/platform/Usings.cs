global using System.Collections;
global using Tarvello.Engine;
global using Tarvello.Engine.UI;
