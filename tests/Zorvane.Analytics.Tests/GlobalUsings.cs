global using Sdk = Zorvane.MarketingSDK.Core.MarketingSDK;
