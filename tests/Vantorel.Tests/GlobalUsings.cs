global using Vantorel.Playtest.Hosting;
global using Vantorel.Playtest.Piloting;
global using Vantorel.Playtest.Staging;
global using Vantorel.Tests.Support;
global using Xunit;
