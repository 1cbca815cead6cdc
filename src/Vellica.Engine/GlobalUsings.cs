global using Vellica.Engine.Assets;
global using Vellica.Engine.Input;
global using Vellica.Engine.Maths;
global using Vellica.Engine.Rendering;
global using Vellica.Engine.Scene;
global using Vellica.Engine.Text;
global using Vellica.Engine.Timing;
