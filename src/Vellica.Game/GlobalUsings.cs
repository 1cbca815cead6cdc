global using System.Numerics;
global using Vellica.Protocol;
global using Vellica.Repository.DataModel;
global using Vellica.Engine;
global using Vellica.Engine.Maths;
global using Vellica.Engine.Scene;
global using Vellica.Engine.Timing;
