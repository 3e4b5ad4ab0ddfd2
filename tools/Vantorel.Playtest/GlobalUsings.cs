global using Vantorel.Playtest.Benching;
global using Vantorel.Playtest.Hosting;
global using Vantorel.Playtest.Killing;
global using Vantorel.Playtest.Lints;
global using Vantorel.Playtest.Piloting;
global using Vantorel.Playtest.Staging;
global using Vantorel.Playtest.Tours;
global using Vantorel.Playtest.Verbs;
global using Mesh = Vantorel.Engine.Rendering.Mesh;
