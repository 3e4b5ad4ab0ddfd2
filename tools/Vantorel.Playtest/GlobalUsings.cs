global using Vantorel.Playtest.Piloting;
global using Mesh = Vantorel.Engine.Rendering.Mesh;
