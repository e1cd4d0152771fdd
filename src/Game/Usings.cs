global using VelvetDune.Device;
