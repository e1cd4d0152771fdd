global using VelvetDune.Engine.Loop;
global using VelvetDune.Engine.Resources;
global using VelvetDune.Engine.Scenes;
global using VelvetDune.Engine.UI;
