global using Vantorel.Playtest;
global using Vantorel.Playtest.Piloting;
global using Vantorel.Tests.Support;
global using Xunit;
