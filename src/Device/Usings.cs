global using System.Numerics;
global using VelvetDune.Engine.Input;
global using VelvetDune.Engine.Loop;
global using VelvetDune.Engine.Maths;
global using VelvetDune.Engine.Resources;
global using VelvetDune.Engine.Scenes;
global using VelvetDune.Engine.Tweens;
global using VelvetDune.Engine.UI;
