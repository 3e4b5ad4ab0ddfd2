global using Mesh = Vantorel.Engine.Rendering.Mesh;
