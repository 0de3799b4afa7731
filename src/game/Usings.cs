global using System.Collections;
global using Tarvello.Engine;
global using Tarvello.Engine.UI;
global using Hollen.InputManager;
global using Hollen.Utils;
global using Hollen.GUI;
