global using Corvanta.Utils;
global using Hollen.ABTest;
global using Hollen.Sound;
global using Tarvello.Platform;
