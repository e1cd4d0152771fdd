global using VelvetDune.Device;
global using VelvetDune.Game.Data;
global using VelvetDune.Game.Shell;
