global using SkiaSharp;
global using System.Numerics;
global using Vellica.Content.Building;
global using Vellica.Content.Output;
global using Vellica.Content.Packing;
global using Vellica.Content.Painting;
global using Vellica.Engine.Assets;
