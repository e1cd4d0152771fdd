global using System.Numerics;
global using VelvetDune.Assets;
global using VelvetDune.Device;
global using VelvetDune.Engine.Resources;
global using VelvetDune.Game.Data;
global using VelvetDune.Game.InGame;
global using VelvetDune.Game.Services;
global using VelvetDune.Game.Shell;
