global using Zorvane.LocalServices;
global using Zorvane.MarketingSDK.Core;
global using Zorvane.MarketingSDK.Core.Utilities;
global using Sdk = Zorvane.MarketingSDK.Core.MarketingSDK;
