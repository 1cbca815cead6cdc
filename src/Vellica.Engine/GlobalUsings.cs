global using Vellica.Engine.Maths;
global using Vellica.Engine.Scene;
global using Vellica.Engine.Timing;
