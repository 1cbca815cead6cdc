global using System.Numerics;
global using Vellica.Protocol;
global using Vellica.Repository.DataModel;
