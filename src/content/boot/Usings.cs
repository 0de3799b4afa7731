global using Corvanta.Utils;
global using Hollen.ABTest;
global using Hollen.Sound;
global using Tarvello.Game;
global using Tarvello.Platform;
global using Corvanta.OxbelSDK;
global using Hollen.Services;
global using Hollen.GUI;
