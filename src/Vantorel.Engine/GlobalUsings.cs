global using System.Numerics;
global using Vantorel.Engine;
global using Vantorel.Engine.Diagnostics;
global using Vantorel.Engine.Numerics;
global using Vantorel.Engine.Scenes;
global using Vantorel.Engine.Timing;
