global using System.Net;
global using Microsoft.EntityFrameworkCore;
global using Zorvane.Protocol;
global using Zorvane.Protocol.Backend;
global using Zorvane.Server.Economy;
