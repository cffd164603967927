namespace Pallowen.Content.Traffic.Bodies;

/// <summary>What a lorry carries behind its cab.</summary>
internal enum Load { Box, Tank, Logs }
