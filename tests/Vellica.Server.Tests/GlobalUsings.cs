global using Vellica.Protocol.Catalogue;
global using Vellica.Protocol.Requests;
global using Vellica.Protocol.Routing;
global using Vellica.Protocol;
global using Vellica.Repository.DataModel;
global using Vellica.Server.Accounts;
global using Vellica.Server.Tests.Support;
global using static Vellica.Protocol.NETWORK_ERROR_CODE;
