global using Velmora.Engine.Assets;
global using Velmora.Engine.Drawing;
global using Velmora.Engine.Hosting;
global using Velmora.Engine.Objects;
global using Velmora.Engine.Pointing;
global using Velmora.Engine.Timing;
