global using System.Globalization;
global using System.Text.Json.Serialization;
global using Vellica.Protocol.Requests;
global using Vellica.Protocol.Routing;
global using Vellica.Protocol;
global using Vellica.Repository.DataModel;
