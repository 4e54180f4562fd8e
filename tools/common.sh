# Shared by ./run, ./test and tools/pilot. Source it; it sets $root to the repository.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() { echo "$*" >&2; exit 1; }

need_toolchain() {
  dotnet --list-sdks 2>/dev/null | grep -q '^[1-9][0-9]\.' || fail "Lumo World needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  command -v npm >/dev/null || fail "Lumo World needs Node.js with npm, to fetch its pictures and font: https://nodejs.org"
}

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() sudo=
  for package; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the Debian packages ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  { $sudo apt-get update -qq &&
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "They could not be installed; going on without them." >&2
}

# What the app needs on this machine. Further packages may be named.
set_up() {
  need_toolchain
  need_packages libfontconfig1 libgl1 libegl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 ffmpeg "$@"
  "$root/tools/restore-animals"
}

# The files that a build reads, with find's tests added: files alone, since a build gives folders their bin and obj.
sources() { find "$root"/{src,tools/Lumo.Pilot,Directory.*.props} \( -name bin -o -name obj \) -prune -o -type f "$@" -print; }

# build_if_stale STAMP COMMAND...: runs the command unless no source has changed since it last succeeded. The stamp
# lists the sources, so that one removed counts too.
build_if_stale() {
  local stamp=$1 log
  shift
  [ -e "$stamp" ] && [ -d "$root/content/restored/pictures" ] && [ "$(sources | sort)" = "$(cat "$stamp")" ] &&
    [ -z "$(sources -newer "$stamp" | head -1)" ] &&
    return 0
  need_toolchain
  mkdir -p "$(dirname "$stamp")" && sources | sort >"$stamp.next"
  log=$("$@" 2>&1) || { awk '!seen[$0]++' <<<"$log" >&2; return 1; }
  mv "$stamp.next" "$stamp"
}

app_folder=$root/src/Lumo.Desktop/bin/app

# publish PROJECT FOLDER. Code compiled ahead of time starts faster; where that compiler is not to be had, the plain build does.
publish() {
  local command=(dotnet publish "$1" -c Release -o "$2" -v q)
  "${command[@]}" -p:PublishReadyToRun=true || "${command[@]}"
}

publish_app() { publish "$root/src/Lumo.Desktop" "$app_folder"; }
