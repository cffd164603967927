namespace Pallowen.Content.Postcards;

/// <summary>What spans a postcard's road.</summary>
internal enum Gate { None, Finish, Clock }
