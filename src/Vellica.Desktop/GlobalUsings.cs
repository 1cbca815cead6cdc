global using Vellica.Content.Building;
global using Vellica.Content;
global using Vellica.Engine.Storage;
global using Vellica.Engine;
global using Vellica.Protocol;
global using Vellica.Server;
