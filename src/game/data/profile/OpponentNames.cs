namespace Tessarine.Data;

/// <summary>The names that opponents of a match are drawn from: first names in several scripts, and player tags.</summary>
internal static class OpponentNames
{
    /// <summary>144 names.</summary>
    public static readonly IReadOnlyList<string> Male =
    [
        "Aarav", "Adam", "Ahmed", "Akira", "Alejandro", "Alexei", "Ali", "Amir", "Anders", "Andrei", "Arjun", "Bao", "Ben",
        "Carlos", "Chen", "Daniel", "Darius", "Dmitri", "Eitan", "Emil", "Enzo", "Erik", "Ethan", "Farid", "Felix", "Finn",
        "Gabriel", "Giorgos", "Hamza", "Hans", "Haruto", "Hassan", "Hiroshi", "Ibrahim", "Igor", "Ivan", "Jakub", "Jamal",
        "Jan", "Javier", "Jonas", "Jorge", "Juan", "Kai", "Karim", "Kenji", "Khalid", "Kofi", "Lars", "Leon", "Liam",
        "Lucas", "Luca", "Malik", "Marco", "Mateo", "Mehmet", "Miguel", "Min-jun", "Mohammed", "Nikolai", "Noah", "Omar",
        "Oscar", "Pablo", "Pavel", "Pedro", "Rahul", "Rafael", "Ravi", "Ren", "Samuel", "Sanjay", "Santiago", "Sergei",
        "Sota", "Stefan", "Tariq", "Theo", "Tomas", "Vikram", "Viktor", "Wei", "Yusuf", "Zayd", "Алексей", "Дмитрий",
        "Иван", "Михаил", "Νίκος", "Γιώργος", "محمد", "أحمد", "علی", "رضا", "राहुल", "अर्जुन", "健太", "大翔", "伟", "浩然", "민준",
        "지호", "สมชาย", "ดาวิด", "player41337", "PLAYER49256", "player57175", "PLAYER65094", "player73013", "PLAYER80932",
        "player88851", "PLAYER96770", "player14689", "PLAYER22608", "player30527", "PLAYER38446", "player46365",
        "PLAYER54284", "player62203", "PLAYER70122", "player78041", "PLAYER85960", "player93879", "PLAYER11798",
        "player19717", "PLAYER27636", "player35555", "PLAYER43474", "player51393", "PLAYER59312", "player67231",
        "PLAYER75150", "player83069", "PLAYER90988", "player98907", "PLAYER16826", "player24745", "PLAYER32664",
        "player40583", "PLAYER48502", "player56421", "PLAYER64340", "player72259",
    ];

    /// <summary>101 names.</summary>
    public static readonly IReadOnlyList<string> Female =
    [
        "Aiko", "Aisha", "Alice", "Amara", "Amelia", "Ana", "Anika", "Anna", "Astrid", "Ayla", "Beatriz", "Camila", "Chloe",
        "Clara", "Daria", "Elena", "Elif", "Emma", "Eva", "Fatima", "Freya", "Grace", "Hana", "Ingrid", "Isabel", "Isla",
        "Jana", "Julia", "Kavya", "Keiko", "Lara", "Layla", "Leila", "Lena", "Lucia", "Maya", "Mei", "Mia", "Mila", "Nadia",
        "Naomi", "Nina", "Nora", "Olga", "Priya", "Sakura", "Sara", "Sofia", "Yasmin", "Yuki", "Zara", "Zoe", "Анна",
        "Мария", "Ольга", "Ελένη", "Μαρία", "فاطمة", "مريم", "زهرا", "प्रिया", "अनन्या", "さくら", "美咲", "丽", "静", "서연", "지민",
        "มาลี", "player14242", "PLAYER22161", "player30080", "PLAYER37999", "player45918", "PLAYER53837", "player61756",
        "PLAYER69675", "player77594", "PLAYER85513", "player93432", "PLAYER11351", "player19270", "PLAYER27189",
        "player35108", "PLAYER43027", "player50946", "PLAYER58865", "player66784", "PLAYER74703", "player82622",
        "PLAYER90541", "player98460", "PLAYER16379", "player24298", "PLAYER32217", "player40136", "PLAYER48055",
        "player55974", "PLAYER63893", "player71812", "PLAYER79731",
    ];
}
